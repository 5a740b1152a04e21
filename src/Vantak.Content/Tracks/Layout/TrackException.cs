namespace Vantak.Content;

/// <summary>A track file was refused. The message names the file, the section where there is one, and the reason.</summary>
public sealed class TrackException(string file, int? section, string reason)
    : Exception(section == null ? $"{file}: {reason}" : $"{file}, section {section}: {reason}");
