namespace Zentaro.Sandbox;

/// <summary>
/// Reads a body whole, once, into one buffer that grows with what has arrived, never with what a header announces. It doubles
/// only when it is full, so what it takes is at most twice what came, and what it copies on the way less than that.
/// </summary>
public static class RequestBody
{
    private const int FirstBuffer = 16 << 10;

    /// <summary>Null when more than <paramref name="most"/> bytes arrive.</summary>
    public static async Task<ReadOnlyMemory<byte>?> Read(Stream body, int most, CancellationToken cancel)
    {
        var buffer = new byte[Math.Min(most, FirstBuffer)];
        for (int length = 0; ;)
        {
            if (length == most)
            {
                if (await body.ReadAsync(new byte[1], cancel) != 0)
                    return null;
                return buffer.AsMemory();
            }
            if (length == buffer.Length)
                Array.Resize(ref buffer, (int)Math.Min(2L * length, most));
            int read = await body.ReadAsync(buffer.AsMemory(length), cancel);
            if (read == 0)
                return buffer.AsMemory(0, length);
            length += read;
        }
    }
}
