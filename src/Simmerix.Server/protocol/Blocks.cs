using System.Buffers;

namespace Simmerix.Server;

/// <summary>
/// The memory of bodies and of the texts that answers send: blocks of one size, held and kept within one budget. A body takes
/// a block as its bytes come, so it holds only what it has sent; a block given back is kept for the next, and once callers
/// have gone <see cref="LetGo"/> drops them all. Being of one size, and small, kept blocks always fit the next body, and
/// none lies on the large object heap.
/// </summary>
internal sealed class Blocks(long budget)
{
    public const int Size = 16 << 10;

    private readonly Lock gate = new();
    private readonly Stack<byte[]> kept = new();

    /// <summary>The bytes of the blocks that bodies and answers hold now, never more than the budget.</summary>
    private long held;

    /// <summary>Told of each block taken, as the server being at work.</summary>
    public event Action? Taken;

    public long Held => Volatile.Read(ref held);

    /// <summary>The bytes given in blocks of their own, held until the chain is disposed.</summary>
    /// <exception cref="Refusal">503: the budget has no room for them now.</exception>
    public Chain Copy(ReadOnlySpan<byte> bytes)
    {
        var chain = new Chain(this);
        try
        {
            chain.Append(bytes);
            return chain;
        }
        catch
        {
            chain.Dispose();
            throw;
        }
    }

    /// <summary>Drops every kept block, to be collected.</summary>
    public void LetGo()
    {
        lock (gate)
            kept.Clear();
    }

    /// <exception cref="Refusal">503: the budget has no room for it now.</exception>
    private byte[] Take()
    {
        Taken?.Invoke();
        lock (gate)
        {
            if (held + Size > budget)
                throw Refusal.Unavailable("The server is busy; try again later");
            held += Size;
            if (kept.TryPop(out var block))
                return block;
        }

        return GC.AllocateUninitializedArray<byte>(Size);
    }

    // What is held and kept together never passes the budget: a block given back only moves from the one to the other.
    private void Give(byte[] block)
    {
        lock (gate)
        {
            held -= Size;
            kept.Push(block);
        }
    }

    /// <summary>Bytes in blocks, given back once, however often it is disposed.</summary>
    internal sealed class Chain(Blocks owner) : IDisposable
    {
        private readonly List<byte[]> blocks = [];

        public int Length { get; private set; }

        /// <summary>The bytes, block by block.</summary>
        public IEnumerable<ReadOnlyMemory<byte>> Pieces => blocks.Select((block, index) =>
            (ReadOnlyMemory<byte>)block.AsMemory(0, Math.Min(Size, Length - (index * Size))));

        /// <exception cref="Refusal">503: the budget has no room for them now.</exception>
        public void Append(ReadOnlySequence<byte> bytes)
        {
            foreach (var piece in bytes)
                Append(piece.Span);
        }

        public void Append(ReadOnlySpan<byte> bytes)
        {
            while (!bytes.IsEmpty)
            {
                var room = (blocks.Count * Size) - Length;
                if (room == 0)
                {
                    blocks.Add(owner.Take());
                    room = Size;
                }

                var part = Math.Min(room, bytes.Length);
                bytes[..part].CopyTo(blocks[^1].AsSpan(Size - room));
                Length += part;
                bytes = bytes[part..];
            }
        }

        public void CopyTo(Span<byte> into)
        {
            foreach (var piece in Pieces)
            {
                piece.Span.CopyTo(into);
                into = into[piece.Length..];
            }
        }

        public void Dispose()
        {
            foreach (var block in blocks)
                owner.Give(block);
            blocks.Clear();
            Length = 0;
        }
    }
}
