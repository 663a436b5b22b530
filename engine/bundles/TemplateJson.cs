/*
 * Turns templates and materials into JSON and back, while heavy assets lie beside the JSON as
 * pieces of the bundle. Write and Read set a per-thread field to the bundle at hand, and the piece
 * converters take it from there. On the way out each piece is encoded, handed to the BundleWriter
 * and replaced by its key; on the way in the BundleReader looks the key up and decodes the bytes.
 */
using System.Numerics;
using System.Text.Json;
using System.Text.Json.Serialization;
using Velmoran.Engine.Assets;

namespace Velmoran.Engine.Bundles;

/// <summary>The JSON of templates and materials. Meshes, clips and pictures appear in it as the keys of their pieces.</summary>
internal static class TemplateJson
{
    private static readonly JsonSerializerOptions Options = new()
    {
        RespectNullableAnnotations = true,
        Converters =
        {
            new JsonStringEnumConverter(),
            new Numbers<Vector2>(v => [v.X, v.Y], n => new(n[0], n[1])),
            new Numbers<Vector3>(v => [v.X, v.Y, v.Z], n => new(n[0], n[1], n[2])),
            new Numbers<Rgba>(c => [c.R, c.G, c.B, c.A], n => new(n[0], n[1], n[2], n[3])),
            new Piece<Mesh>(AssetCodec.WriteMesh, AssetCodec.ReadMesh),
            new Piece<AnimationClip>(AssetCodec.WriteClip, AssetCodec.ReadClip),
            new Piece<Sprite>(sprite => AssetCodec.WritePicture(sprite.Image), bytes => new("", AssetCodec.ReadPicture(bytes))),
        },
    };

    // Options are dear to build, so all bundles share one set and its converters find the bundle at hand here.
    [ThreadStatic]
    private static BundleWriter? writing;

    [ThreadStatic]
    private static BundleReader? reading;

    /// <summary>
    /// Calls must not nest on one thread, since the inner one would clear the field while the outer
    /// still needs it. The same holds for Read.
    /// </summary>
    public static byte[] Write<T>(T value, BundleWriter bundle)
    {
        writing = bundle;
        try
        {
            return JsonSerializer.SerializeToUtf8Bytes(value, Options);
        }
        finally
        {
            writing = null;
        }
    }

    public static T Read<T>(byte[] json, BundleReader bundle)
    {
        reading = bundle;
        try
        {
            // A JSON null is rejected here, so the reader never caches one.
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new JsonException("The asset is empty.");
        }
        finally
        {
            reading = null;
        }
    }

    /// <summary>
    /// Stores a value as a plain array, so that a Vector3 of 1, 2, 3 becomes [1,2,3]. Split and
    /// join must agree on the order.
    /// </summary>
    private sealed class Numbers<T>(Func<T, float[]> split, Func<float[], T> join) : JsonConverter<T>
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            join(JsonSerializer.Deserialize<float[]>(ref reader, options) ?? []);

        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            JsonSerializer.Serialize(writer, split(value), options);
    }

    private sealed class Piece<T>(Func<T, byte[]> encode, Func<byte[], T> decode) : JsonConverter<T> where T : class
    {
        public override T Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options) =>
            reading!.ReadPiece(reader.GetString()!, decode);

        /// <summary>
        /// The key derives from the bytes, so a mesh that two nodes share is stored once.
        /// </summary>
        public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) =>
            writer.WriteStringValue(writing!.AddPiece(encode(value)));
    }
}
