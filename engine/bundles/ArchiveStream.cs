/*
 * Shifts every position by the header's length, so that a reader of the archive sees offset 0
 * where the header ends; reads go straight to the file and share its position.
 */
namespace Velmoran.Engine.Bundles;

/// <summary>The part of a file that follows its header, seen as a stream of its own: an archive's offsets count from there.</summary>
internal sealed class ArchiveStream(FileStream file, long start) : Stream
{
    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => false;

    public override long Length => file.Length - start;

    public override long Position
    {
        get => file.Position - start;
        // A negative position is raised to 0, which keeps the header out of reach.
        set => file.Position = start + Math.Max(value, 0);
    }

    public override int Read(byte[] buffer, int offset, int count) => file.Read(buffer, offset, count);

    public override int Read(Span<byte> buffer) => file.Read(buffer);

    /// <summary>
    /// From the end, offsets are normally negative: -22 in an archive of 100 bytes lands on 78.
    /// </summary>
    public override long Seek(long offset, SeekOrigin origin) => Position = origin switch
    {
        SeekOrigin.Begin => offset,
        SeekOrigin.Current => Position + offset,
        _ => Length + offset,
    };

    public override void Flush()
    {
    }

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        // The stream owns the file and closes it.
        if (disposing)
            file.Dispose();
        base.Dispose(disposing);
    }
}
