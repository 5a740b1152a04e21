using System.Reflection;
using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;

namespace Vantak.Engine;

/// <summary>Reads the Inter typeface out of the package assembly that the build embeds, without loading that assembly.</summary>
public static class FontFiles
{
    private const string PackageResource = "Inter.dll";
    private const string BundleResource = "!AvaloniaResources";

    public static byte[] Read(FontWeight weight)
    {
        using var package = new PEReader(Assembly.GetExecutingAssembly().GetManifestResourceStream(PackageResource)!);
        MetadataReader metadata = package.GetMetadataReader();
        ManifestResource resource = metadata.ManifestResources.Select(metadata.GetManifestResource)
            .First(candidate => metadata.GetString(candidate.Name) == BundleResource);
        BlobReader bundle = package.GetSectionData(package.PEHeaders.CorHeader!.ResourcesDirectory.RelativeVirtualAddress).GetReader();
        bundle.Offset = (int)resource.Offset + sizeof(int);
        return Extract(bundle, $"/Assets/Inter-{weight}.ttf");
    }

    /// <summary>The bundle is an index length, a version, a count, then (path, offset, length) for each file, then the files.</summary>
    private static byte[] Extract(BlobReader bundle, string wanted)
    {
        int indexLength = bundle.ReadInt32();
        int filesStart = bundle.Offset + indexLength;
        bundle.Offset += sizeof(int);
        for (int remaining = bundle.ReadInt32(); remaining > 0; remaining--)
        {
            string path = bundle.ReadUTF8(bundle.ReadByte());
            int offset = bundle.ReadInt32();
            int length = bundle.ReadInt32();
            if (path == wanted)
            {
                bundle.Offset = filesStart + offset;
                return bundle.ReadBytes(length);
            }
        }

        throw new InvalidDataException($"The typeface package has no {wanted}.");
    }
}
