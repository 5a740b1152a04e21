/*
 * Offers an EnterExamLayer whose empty body changes nothing when called.
 */
namespace Vantak;

public class ExamModuleManager
{
    public void EnterExamLayer()
    {
    }
}
