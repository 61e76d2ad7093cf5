namespace Tessel.Runtime;

/// <summary>
/// Keeps the HTTP stack from sending a request again by itself, and sends one again only where its connection was a
/// kept one. Left alone, the stack sends a request without a body up to four times when each connection ends before
/// the first byte of an answer, new ones too, so that a caller that counts its own tries would put four times as many
/// requests on the wire, and wait four times as long on a dead network. A request on a new connection that ends so is
/// given up: the caller's own tries, or its prompt, take that over. A kept connection is another matter: a server may
/// close one that has been idle just as a request goes out on it, and one behind a short keep-alive does so after every
/// pause of the player. A request that went out on a connection which had answered before, and which then ended before
/// a byte of the answer, is sent once more, with a body too: the game's changing calls carry their request keys, so
/// that a server which did take the first is not charged twice.
/// </summary>
public static class SendOnce
{
    /// <summary>
    /// Makes a connection that ends before it answers fail the request that it carries, but for one that had answered
    /// before, whose request goes once more.
    /// </summary>
    public static HttpMessageHandler Handler(SocketsHttpHandler handler)
    {
        handler.PlaintextStreamFilter = (context, _) => ValueTask.FromResult<Stream>(new Watch(context.PlaintextStream));
        return new OnceMore(handler);
    }

    /// <summary>The connection had answered before it ended with the request unanswered.</summary>
    private sealed class KeptConnectionEnded(HttpRequestError kind, Exception? cause)
        : HttpRequestException(kind, Watch.UnansweredMessage, cause);

    /// <summary>Sends a request again once, where a kept connection ended under it.</summary>
    private sealed class OnceMore(HttpMessageHandler inner) : DelegatingHandler(inner)
    {
        protected override async Task<HttpResponseMessage> SendAsync(
            HttpRequestMessage request, CancellationToken cancel)
        {
            try
            {
                return await base.SendAsync(request, cancel);
            }
            catch (KeptConnectionEnded)
            {
                return await base.SendAsync(request, cancel);
            }
        }

        protected override HttpResponseMessage Send(HttpRequestMessage request, CancellationToken cancel)
        {
            try
            {
                return base.Send(request, cancel);
            }
            catch (KeptConnectionEnded)
            {
                return base.Send(request, cancel);
            }
        }
    }

    /// <summary>
    /// Watches one connection below its HTTP: a request is out from a write until the first byte that comes back, and
    /// an end or a failure while one is out is reported as an error that the stack does not send again on. The stack
    /// reads ahead on a connection that waits in its pool, so that an end may come as a request goes out: whichever of
    /// the two comes first, the request is the one that the end costs.
    /// </summary>
    private sealed class Watch(Stream inner) : Stream
    {
        public const string UnansweredMessage = "The connection ended before the request was answered.";

        private readonly Lock gate = new();

        /// <summary>Some answer has come on the connection, so that a request that goes out now goes on a kept one.</summary>
        private bool hasAnswered;

        private bool isAwaitingAnswer;

        /// <summary>The request that is out went on a kept connection.</summary>
        private bool isOnKept;

        /// <summary>The connection ended, or failed, while no request was out.</summary>
        private bool hasEnded;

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
            catch (IOException error) when (IsOut())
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
            catch (IOException error) when (IsOut())
            {
                throw Unanswered(HttpRequestError.ConnectionError, error);
            }
        }

        public override async ValueTask WriteAsync(ReadOnlyMemory<byte> buffer, CancellationToken cancel = default)
        {
            Sending();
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
            Sending();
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

        /// <summary>
        /// The stack's error for these is one that it may send again on; these it passes on as they are, and only the
        /// one for a kept connection is sent again, above it.
        /// </summary>
        private HttpRequestException Unanswered(HttpRequestError kind, Exception? cause = null) =>
            isOnKept ? new KeptConnectionEnded(kind, cause) : new HttpRequestException(kind, UnansweredMessage, cause);

        /// <summary>A write is part of a request, the first one the start of one.</summary>
        private void Sending()
        {
            lock (gate)
            {
                if (!isAwaitingAnswer)
                {
                    (isAwaitingAnswer, isOnKept) = (true, hasAnswered);
                }

                // The end that came while it waited in the pool is one that this request meets.
                if (hasEnded)
                {
                    throw Unanswered(HttpRequestError.ResponseEnded);
                }
            }
        }

        /// <summary>Whether a request is out; an end that comes while none is, is noted for the next.</summary>
        private bool IsOut()
        {
            lock (gate)
            {
                hasEnded |= !isAwaitingAnswer;
                return isAwaitingAnswer;
            }
        }

        private int Received(int asked, int count)
        {
            // A read of nothing only waits for data.
            if (count == 0 && asked > 0 && IsOut())
            {
                throw Unanswered(HttpRequestError.ResponseEnded);
            }

            if (count > 0)
            {
                lock (gate)
                {
                    (hasAnswered, isAwaitingAnswer) = (true, false);
                }
            }

            return count;
        }
    }
}
