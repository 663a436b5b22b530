/*
 * Turns assets into byte arrays and back, in pairs of methods that must agree on the order and
 * width of each field, since nothing in the data names its fields. Vertices and keyframes are
 * copied as raw memory, so the layout of those structs is part of the format, and changing one
 * makes stored bundles unreadable. Pictures are stored as PNG with their slices in a separate
 * array, and sounds as WAVE. Readers throw on the damage they detect.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Bundles;

/// <summary>The bytes of meshes, clips, pictures and sounds.</summary>
internal static class AssetCodec
{
    private const int WaveHeaderLength = 44;
    private const int WaveRateOffset = 24;

    /// <summary>
    /// Only the vertex count is stored; the indices are whatever follows. A lone triangle takes 4 +
    /// 3 * 48 + 3 * 4 = 160 bytes.
    /// </summary>
    public static byte[] WriteMesh(Mesh mesh) => Write(writer =>
    {
        writer.Write(mesh.Vertices.Length);
        writer.Write(MemoryMarshal.AsBytes(mesh.Vertices.AsSpan()));
        writer.Write(MemoryMarshal.AsBytes(mesh.Indices.AsSpan()));
    });

    public static Mesh ReadMesh(byte[] bytes)
    {
        var body = bytes.AsSpan(sizeof(int));
        // The cast covers the index bytes too, and the slice cuts it back to the stored count; a
        // count that is negative or too large throws here.
        var vertices = MemoryMarshal.Cast<byte, Vertex>(body)[..BitConverter.ToInt32(bytes)];
        var indices = MemoryMarshal.Cast<byte, int>(body[MemoryMarshal.AsBytes(vertices).Length..]);

        // Both numbers end up as offsets in the graphics driver, which does not check them.
        foreach (var index in indices)
        {
            if (index < 0 || index >= vertices.Length)
                throw new InvalidDataException("A mesh names a vertex that it does not have.");
        }

        foreach (var vertex in vertices)
        {
            // The mesh does not know its description's bone list, so only the general limit can be
            // checked here: 0 to 15.
            if (vertex.Bone is < 0 or >= MeshDescription.MaxBones)
                throw new InvalidDataException("A mesh names a bone that it cannot have.");
        }

        return new(vertices.ToArray(), indices.ToArray());
    }

    public static byte[] WriteClip(AnimationClip clip) => Write(writer =>
    {
        writer.Write(clip.Duration);
        writer.Write((int)clip.Ending);
        writer.Write(clip.Tracks.Length);
        foreach (var track in clip.Tracks)
        {
            writer.Write(track.Target);
            writer.Write((int)track.Channel);
            writer.Write(track.Keys.Length);
            writer.Write(MemoryMarshal.AsBytes(track.Keys.AsSpan()));
        }

        writer.Write(clip.Events.Length);
        foreach (var (time, name) in clip.Events)
        {
            writer.Write(time);
            writer.Write(name);
        }
    });

    public static AnimationClip ReadClip(byte[] bytes)
    {
        using var reader = new BinaryReader(new MemoryStream(bytes));
        // The fields are read in the order of evaluation: arguments from left to right, then the
        // initializer. Reordering them would misread the data.
        return new(reader.ReadSingle(), (ClipEnding)reader.ReadInt32(), Several(Track))
        {
            Events = Several(() => new AnimationEvent(reader.ReadSingle(), reader.ReadString())),
        };

        AnimationTrack Track() => new(reader.ReadString(), (Channel)reader.ReadInt32(), Several(Key));
        // At the end of the data ReadBytes returns fewer bytes, and Read then throws.
        Keyframe Key() => MemoryMarshal.Read<Keyframe>(reader.ReadBytes(Unsafe.SizeOf<Keyframe>()));
        // Each item takes at least one byte, so the cap leaves a valid count alone but keeps a
        // damaged one from asking for a huge array; reading then fails at the end of the data. The
        // spread runs at once, before the next field is read.
        T[] Several<T>(Func<T> read) => [.. Enumerable.Range(0, Math.Min(reader.ReadInt32(), bytes.Length)).Select(_ => read())];
    }

    public static byte[] WritePicture(SKImage image)
    {
        using var png = image.Encode(SKEncodedImageFormat.Png, 100);
        return png.ToArray();
    }

    /// <summary>
    /// Skia returns null for bytes that it does not recognise as a picture.
    /// </summary>
    public static SKImage ReadPicture(byte[] bytes) =>
        SKImage.FromEncodedData(bytes) ?? throw new InvalidDataException("A picture is not a PNG.");

    public static byte[] WriteSlices(Sprite sprite) => Write(writer =>
    {
        writer.Write(sprite.Border.Left);
        writer.Write(sprite.Border.Top);
        writer.Write(sprite.Border.Right);
        writer.Write(sprite.Border.Bottom);
        writer.Write(sprite.PixelsPerUnit);
    });

    public static Sprite ReadSprite(string name, byte[] picture, byte[]? slices)
    {
        // Without slices the sprite keeps its defaults: no border and one pixel to a unit.
        if (slices is null)
            return new(name, ReadPicture(picture));

        using var reader = new BinaryReader(new MemoryStream(slices));
        return new(name, ReadPicture(picture))
        {
            Border = new(reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32(), reader.ReadInt32()),
            PixelsPerUnit = reader.ReadSingle(),
        };
    }

    public static byte[] WriteSound(AudioClip clip) => Write(writer =>
    {
        // The type short matters: it picks the two-byte overload of Write. As int, these fields
        // would take four bytes each and push the samples past offset 44.
        const short pcm = 1, channels = 1, bytesPerSample = 2, bitsPerSample = 16;
        const int formatLength = 16;
        var samples = MemoryMarshal.AsBytes(clip.Samples.AsSpan());
        writer.Write("RIFF"u8);
        // The RIFF size leaves out its own tag and size field, 8 bytes: 1000 samples give 36 +
        // 2000 = 2036.
        writer.Write(WaveHeaderLength - 8 + samples.Length);
        writer.Write("WAVEfmt "u8);
        writer.Write(formatLength);
        writer.Write(pcm);
        writer.Write(channels);
        writer.Write(clip.SampleRate);
        writer.Write(clip.SampleRate * bytesPerSample);
        writer.Write(bytesPerSample);
        writer.Write(bitsPerSample);
        writer.Write("data"u8);
        writer.Write(samples.Length);
        writer.Write(samples);
    });

    /// <summary>
    /// Expects the 44-byte header that WriteSound makes: only the rate is read from it, and
    /// everything after it is taken as samples.
    /// </summary>
    public static AudioClip ReadSound(string name, byte[] bytes)
    {
        // Data too short for a header gets rate 0, so that one check rejects both cases. The rate
        // must be positive because lengths in seconds are divided by it.
        var rate = bytes.Length < WaveHeaderLength ? 0 : BitConverter.ToInt32(bytes, WaveRateOffset);
        if (rate <= 0)
            throw new InvalidDataException($"The sound \"{name}\" has no valid header.");
        return new(name, MemoryMarshal.Cast<byte, short>(bytes.AsSpan(WaveHeaderLength)).ToArray(), rate);
    }

    private static byte[] Write(Action<BinaryWriter> write)
    {
        using var stream = new MemoryStream();
        using var writer = new BinaryWriter(stream);
        write(writer);
        // BinaryWriter passes its bytes straight to the memory stream, so the array is complete
        // without a flush.
        return stream.ToArray();
    }
}
