using System.Buffers;

namespace Simmerix.Server;

/// <summary>
/// The memory of bodies and of the texts that answers send, held within one budget that counts the bytes of each buffer: full
/// blocks of one size, and at the end of a chain a smaller one that grows as bytes come, so that a caller holds in proportion
/// to what it has sent, and one that has sent nothing holds nothing. A full block given back is kept for the next, and once
/// callers have gone <see cref="LetGo"/> drops them all. Being of one size, and small, kept blocks always fit the next body,
/// and none lies on the large object heap.
/// </summary>
internal sealed class Blocks(long budget)
{
    public const int Size = 16 << 10;

    /// <summary>The least that a chain's last buffer holds; a caller that sent a few bytes holds this much of the budget.</summary>
    public const int Least = 512;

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

    /// <summary>A full block, or a smaller buffer of at least the length from the runtime's shared pool.</summary>
    /// <exception cref="Refusal">503: the budget has no room for it now.</exception>
    private byte[] Take(int length)
    {
        Taken?.Invoke();
        var size = length >= Size ? Size : (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(length, Least));
        lock (gate)
        {
            if (held + size > budget)
                throw Refusal.Unavailable("The server is busy; try again later");
            held += size;
            if (size == Size && kept.TryPop(out var block))
                return block;
        }

        return size == Size ? GC.AllocateUninitializedArray<byte>(Size) : ArrayPool<byte>.Shared.Rent(size);
    }

    // What is held and kept together never passes the budget: a full block given back only moves from the one to the other.
    private void Give(byte[] block)
    {
        lock (gate)
        {
            held -= block.Length;
            if (block.Length == Size)
                kept.Push(block);
        }

        if (block.Length != Size)
            ArrayPool<byte>.Shared.Return(block);
    }

    /// <summary>Bytes in blocks, given back once, however often it is disposed.</summary>
    internal sealed class Chain(Blocks owner) : IDisposable
    {
        // All but the last are full blocks.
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
                var used = Length - (Math.Max(blocks.Count - 1, 0) * Size);
                if (blocks.Count == 0 || used == Size)
                {
                    blocks.Add(owner.Take(bytes.Length));
                    used = 0;
                }
                else if (used == blocks[^1].Length)
                {
                    Grow(used + bytes.Length, used);
                }

                var part = Math.Min(blocks[^1].Length - used, bytes.Length);
                bytes[..part].CopyTo(blocks[^1].AsSpan(used));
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

        /// <summary>Moves the last buffer's bytes into a larger one, which holds the length if a block can.</summary>
        private void Grow(int length, int used)
        {
            var larger = owner.Take(length);
            blocks[^1].AsSpan(0, used).CopyTo(larger);
            owner.Give(blocks[^1]);
            blocks[^1] = larger;
        }
    }
}
