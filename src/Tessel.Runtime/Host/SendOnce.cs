namespace Tessel.Runtime;

/// <summary>
/// Keeps the HTTP stack from sending a request again by itself. Left alone, it sends a request up to four times when
/// each connection ends before the first byte of an answer, so that a caller that counts its own tries would put four
/// times as many requests on the wire, and wait four times as long on a dead network. That goes for a kept connection
/// too: one that the server closes as a request goes out on it is not tried again on a new one, and the caller's own
/// tries, or its prompt, take that over. By their defaults our own server keeps an idle connection open longer than the
/// stack's pool does, so that only a server with a shorter wait meets it.
/// </summary>
public static class SendOnce
{
    /// <summary>Makes a connection that ends before it answers fail the request that it carries, for good.</summary>
    public static SocketsHttpHandler Handler(SocketsHttpHandler handler)
    {
        handler.PlaintextStreamFilter = (context, _) => ValueTask.FromResult<Stream>(new Watch(context.PlaintextStream));
        return handler;
    }

    /// <summary>
    /// Watches one connection below its HTTP: a request is out from a write until the first byte that comes back, and
    /// an end or a failure while one is out is reported as an error that the stack does not send again on.
    /// </summary>
    private sealed class Watch(Stream inner) : Stream
    {
        private volatile bool isAwaitingAnswer;

        public override bool CanRead => true;

        public override bool CanWrite => true;

        public override bool CanSeek => false;

        public override long Length => throw new NotSupportedException();

        public override long Position
        {
            get => throw new NotSupportedException();
            set => throw new NotSupportedException();
        }

        public override async ValueTask<int> ReadAsync(Memory<byte> buffer, CancellationToken cancel = default)
        {
            try
            {
                return Received(buffer.Length, await inner.ReadAsync(buffer, cancel));
            }
            catch (IOException error) when (isAwaitingAnswer)
            {
                throw Unanswered(HttpRequestError.ConnectionError, error);
            }
        }

        public override Task<int> ReadAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            ReadAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

        public override int Read(Span<byte> buffer)
        {
            try
            {
                return Received(buffer.Length, inner.Read(buffer));
            }
            catch (IOException error) when (isAwaitingAnswer)
            {
                throw Unanswered(HttpRequestError.ConnectionError, error);
            }
        }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
        {
            isAwaitingAnswer = true;
            try
            {
                await inner.WriteAsync(buffer, cancel);
            }
            catch (IOException error)
            {
                throw Unanswered(HttpRequestError.ConnectionError, error);
            }
        }

        public override Task WriteAsync(byte[] buffer, int offset, int count, CancellationToken cancel) =>
            WriteAsync(buffer.AsMemory(offset, count), cancel).AsTask();

        public override void Write(byte[] buffer, int offset, int count) => Write(buffer.AsSpan(offset, count));

        public override void Write(ReadOnlySpan<byte> buffer)
        {
            isAwaitingAnswer = true;
            try
            {
                inner.Write(buffer);
            }
            catch (IOException error)
            {
                throw Unanswered(HttpRequestError.ConnectionError, error);
            }
        }

        public override Task FlushAsync(CancellationToken cancel) => inner.FlushAsync(cancel);

        public override void Flush() => inner.Flush();

        public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

        public override void SetLength(long value) => throw new NotSupportedException();

        public override ValueTask DisposeAsync() => inner.DisposeAsync();

        protected override void Dispose(bool disposing)
        {
            if (disposing)
            {
                inner.Dispose();
            }

            base.Dispose(disposing);
        }

        // The stack's error for these is one that it may send again on; this one it passes on as it is.
        private static HttpRequestException Unanswered(HttpRequestError kind, Exception? cause = null) =>
            new(kind, "The connection ended before the request was answered.", cause);

        private int Received(int asked, int count)
        {
            // A read of nothing only waits for data, and an end while no request is out is an idle connection closed.
            if (count == 0 && asked > 0 && isAwaitingAnswer)
            {
                throw Unanswered(HttpRequestError.ResponseEnded);
            }

            isAwaitingAnswer &= count == 0;
            return count;
        }
    }
}
