namespace Quillix.Engine;

/// <summary>
/// Reads another stream, and fails as soon as more than a cap has come out of it. Put over an unpacking stream, it
/// counts what is unpacked, which a packed file's headers only claim.
/// </summary>
public sealed class CappedStream(Stream inner, long cap) : Stream
{
    private long position;

    public override bool CanRead => true;

    public override bool CanSeek => false;

    public override bool CanWrite => false;

    public override long Length => throw new NotSupportedException();

    public override long Position
    {
        get => position;
        set => throw new NotSupportedException();
    }

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    /// <exception cref="InvalidDataException">More than the cap has been read.</exception>
    public override int Read(Span<byte> buffer)
    {
        var count = inner.Read(buffer);
        position += count;
        return position <= cap ? count : throw new InvalidDataException($"The stream holds more than {cap} bytes.");
    }

    public override void Flush()
    {
    }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    protected override void Dispose(bool disposing)
    {
        if (disposing)
        {
            inner.Dispose();
        }

        base.Dispose(disposing);
    }
}
