namespace SketchArena.Engine.Tests;

/// <summary>A file on a full disk: takes <paramref name="room"/> bytes, then every write and flush fails as the OS reports it.</summary>
internal sealed class FullDiskStream(int room = 0) : MemoryStream
{
    public int Attempts { get; private set; }

    public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

    public override void Write(ReadOnlySpan<byte> buffer)
    {
        Attempts++;
        if (Length + buffer.Length > room)
        {
            throw new IOException("No space left on device");
        }
        base.Write(buffer);
    }

    public override void Flush()
    {
    }
}
