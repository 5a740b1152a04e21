namespace Vantak;

/// <summary>The string ids of one question and its answer.</summary>
public sealed class HelpInfo(int id, int txtQuestionId, int txtAnswerId)
{
    public int id = id;
    public int txtQuestionId = txtQuestionId;
    public int txtAnswerId = txtAnswerId;

    public HelpInfo()
        : this(0, 0, 0)
    {
    }
}
