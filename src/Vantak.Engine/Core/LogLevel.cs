/*
 * Grades the lines that Log raises, in ascending order of severity.
 */
namespace Vantak.Engine;

public enum LogLevel
{
    Debug,
    Info,
    Warning,
    Error,
}
