using SharpCompress.Compressors.LZMA;

namespace Vantak;

/// <summary>LZMA files: five bytes of coder properties, the plain length as 64 bits (little-endian), then the stream.</summary>
public static class CompressAndDecompress
{
    private const int PropertiesLength = 5;
    private const string BundleExtension = ".bundle";
    private const string ScriptExtension = ".lua";
    private const string PackedExtension = ".zip";
    private const string InfoExtension = ".info";

    public static void CompressFileLZMA(string inFile, string outFile)
    {
        using FileStream input = File.OpenRead(inFile);
        using var output = new BinaryWriter(File.Create(outFile));
        using var coder = LzmaStream.Create(new LzmaEncoderProperties(), false, output.BaseStream);
        output.Write(coder.Properties);
        output.Write(input.Length);
        input.CopyTo(coder);
    }

    public static void DecompressFileLZMA(string inFile, string outFile)
    {
        using var input = new BinaryReader(File.OpenRead(inFile));
        byte[] properties = input.ReadBytes(PropertiesLength);
        long length = input.ReadInt64();
        using var coder = LzmaStream.Create(properties, input.BaseStream, -1, length);
        using FileStream output = File.Create(outFile);
        coder.CopyTo(output);
    }

    /// <summary>Copies a tree: only the given extensions or, when there are none, everything but ".info" files.</summary>
    public static void CopyAll(DirectoryInfo source, DirectoryInfo target, IReadOnlyCollection<string>? extensions)
    {
        if (string.Equals(source.FullName, target.FullName, StringComparison.OrdinalIgnoreCase))
        {
            return;
        }

        target.Create();
        foreach (FileInfo file in source.GetFiles())
        {
            if (extensions is { Count: > 0 } ? extensions.Contains(file.Extension) : file.Extension != InfoExtension)
            {
                file.CopyTo(Path.Combine(target.FullName, file.Name), overwrite: true);
            }
        }

        foreach (DirectoryInfo folder in source.GetDirectories())
        {
            CopyAll(folder, target.CreateSubdirectory(folder.Name), extensions);
        }
    }

    /// <summary>
    /// Packs or unpacks a tree in place, deleting each input. The extension is replaced wherever it occurs in a path,
    /// so never point this at a player's files.
    /// </summary>
    public static void ListFiles(DirectoryInfo info, bool isCompress)
    {
        foreach (FileInfo file in info.GetFiles("*", SearchOption.AllDirectories))
        {
            if (isCompress && file.Extension is BundleExtension or ScriptExtension)
            {
                CompressFileLZMA(file.FullName, file.FullName.Replace(file.Extension, PackedExtension));
                file.Delete();
            }
            else if (!isCompress && file.Extension == PackedExtension)
            {
                DecompressFileLZMA(file.FullName, file.FullName.Replace(PackedExtension, BundleExtension));
                file.Delete();
            }
        }
    }
}
