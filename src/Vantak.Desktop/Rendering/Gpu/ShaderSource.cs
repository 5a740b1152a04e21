using System.Text;

namespace Vantak.Desktop;

/// <summary>Turns a file of content/shaders into the text of one stage. docs/rendering.md describes the format.</summary>
internal static class ShaderSource
{
    private const string IncludeDirective = "#include";

    /// <param name="variant">A file's name, then any number of names to define, each after a plus sign: <c>baked+CUTOUT</c>.</param>
    /// <param name="stage">VERTEX or FRAGMENT.</param>
    /// <param name="files">Receives the files read. A compiler's messages name them by their index.</param>
    public static string Assemble(string variant, BlendMode blend, string stage, List<string> files)
    {
        string[] names = variant.Split('+');
        var text = new StringBuilder("#version 330 core\n");
        foreach (string symbol in names.Skip(1).Append(stage).Append($"BLEND_{blend}".ToUpperInvariant()))
        {
            text.Append($"#define {symbol}\n");
        }

        Append(text, "include/prologue.glsl", files);
        Append(text, $"{names[0]}.glsl", files);
        Append(text, "include/epilogue.glsl", files);
        return text.ToString();
    }

    private static void Append(StringBuilder text, string file, List<string> files)
    {
        int fileNumber = files.Count;
        files.Add(file);
        text.Append($"#line 1 {fileNumber}\n");
        string[] lines = ContentFiles.ReadText($"shaders/{file}").Split('\n');
        for (int i = 0; i < lines.Length; i++)
        {
            if (!lines[i].StartsWith(IncludeDirective, StringComparison.Ordinal))
            {
                text.Append(lines[i]).Append('\n');
                continue;
            }

            string included = "include/" + lines[i][IncludeDirective.Length..].Trim().Trim('"');
            if (!files.Contains(included))
            {
                Append(text, included, files);
            }

            text.Append($"#line {i + 2} {fileNumber}\n");
        }
    }
}
