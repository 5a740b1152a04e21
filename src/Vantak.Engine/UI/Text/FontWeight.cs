/*
 * Selects a face; FontFiles.Read builds the font's path from the member's name.
 */
namespace Vantak.Engine;

public enum FontWeight
{
    Regular,
    Medium,
    SemiBold,
    Bold,
}
