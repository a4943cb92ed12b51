using System.Reflection.Metadata;
using System.Reflection.PortableExecutable;
using System.Text;

namespace Fletchwood.Media.Fonts;

/// <summary>
/// Reads the game's Latin and Cyrillic face out of the font package's assembly without loading it.
/// The assembly's first managed resource is an index (length, index size, version, count, then path,
/// offset and size per file) followed by the files themselves.
/// </summary>
public static class InterFont
{
    /// <summary>Where the build puts the package's assembly, beside the game.</summary>
    public const string RelativePath = "fonts/Avalonia.Fonts.Inter.dll";

    public const string BoldFile = "/Assets/Inter-Bold.ttf";

    public static string DefaultPath => Path.Combine(AppContext.BaseDirectory, RelativePath);

    /// <summary>The bold face's TrueType bytes; throws with the reason when the file is not as expected.</summary>
    public static byte[] ReadBold(string assemblyPath) => ReadFile(File.ReadAllBytes(assemblyPath), BoldFile);

    public static byte[] ReadFile(byte[] assembly, string path)
    {
        var resource = FirstResource(assembly);
        using var reader = new BinaryReader(new MemoryStream(resource), Encoding.UTF8);
        var indexSize = reader.ReadInt32();
        var dataStart = sizeof(int) + indexSize;
        _ = reader.ReadInt32(); // format version
        var count = reader.ReadInt32();
        for (var i = 0; i < count; i++)
        {
            var name = reader.ReadString();
            var offset = reader.ReadInt32();
            var size = reader.ReadInt32();
            if (name == path)
            {
                if (offset < 0 || size < 0 || dataStart + (long)offset + size > resource.Length)
                {
                    throw new InvalidDataException($"'{path}' lies outside the font resource.");
                }

                return resource.AsSpan(dataStart + offset, size).ToArray();
            }
        }

        throw new InvalidDataException($"The font resource holds no '{path}'.");
    }

    /// <summary>The first managed resource's bytes, without its length prefix.</summary>
    private static byte[] FirstResource(byte[] assembly)
    {
        using var pe = new PEReader(new MemoryStream(assembly));
        var metadata = pe.GetMetadataReader();
        var corHeader = pe.PEHeaders.CorHeader ?? throw new InvalidDataException("Not a managed assembly.");
        foreach (var handle in metadata.ManifestResources)
        {
            var resource = metadata.GetManifestResource(handle);
            if (!resource.Implementation.IsNil)
            {
                continue;
            }

            var section = pe.GetSectionData(corHeader.ResourcesDirectory.RelativeVirtualAddress);
            var reader = section.GetReader((int)resource.Offset, section.Length - (int)resource.Offset);
            var length = reader.ReadInt32();
            return reader.ReadBytes(length);
        }

        throw new InvalidDataException("The assembly has no embedded resource.");
    }
}
