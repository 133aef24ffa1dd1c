using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;

namespace Zentaro.Sandbox;

/// <summary>
/// Takes in the bodies of requests within one budget of memory. A request holds its share, the most that its body may be, from
/// before it reads a byte of it until it is answered. It waits a while for its turn, and its body must then arrive in time.
/// </summary>
public sealed class BodyIntake(TimeProvider clock)
{
    /// <summary>
    /// Above the largest body that the app sends: both sides of an Aadhaar card, each a photo of up to 1000 pixels a side as a
    /// PNG that does not compress, 4 MB, in Base64. Anyone may send a body, token or not, and each is held in memory.
    /// </summary>
    public const int LargestBody = 12 << 20;

    /// <summary>What the bodies being received and handled may take together: four of the largest.</summary>
    public const long AllBodies = 4L * LargestBody;

    /// <summary>How long a request may wait for its share before it is told that the sandbox is busy.</summary>
    public static readonly TimeSpan TurnTime = TimeSpan.FromSeconds(10);

    /// <summary>How long a body may take to arrive, once its turn has come. On this machine a document takes well under a second.</summary>
    public static readonly TimeSpan BodyTime = TimeSpan.FromSeconds(30);

    private static readonly Reply TooLarge = Failure("The request is too large.", StatusCodes.Status413PayloadTooLarge);
    private static readonly Reply TooSlow = Failure("The request took too long to arrive.", StatusCodes.Status408RequestTimeout);
    private static readonly Reply Malformed = Failure("The request could not be read.", StatusCodes.Status400BadRequest);
    private static readonly Reply Busy = Failure("The sandbox is busy. Please try again.", StatusCodes.Status503ServiceUnavailable);

    public BodyBudget Budget { get; } = new(AllBodies);

    private static Reply Failure(string message, int status) => Reply.Refused(message) with { Status = status };

    /// <summary>
    /// Reads the body whole and answers it while it holds its share. Null if the client has gone. A request whose body is not
    /// read whole is refused, and its connection closed, so that the rest of its body is never waited for.
    /// </summary>
    public async Task<Reply?> Receive(HttpContext context, Func<ReadOnlyMemory<byte>, Reply> answer)
    {
        bool hasBody = context.Features.Get<IHttpRequestBodyDetectionFeature>()?.CanHaveBody ?? true;
        long most = hasBody ? context.Request.ContentLength ?? LargestBody : 0;
        if (most == 0)
            return answer(ReadOnlyMemory<byte>.Empty);
        if (most > LargestBody)
            return Unread(TooLarge);

        IDisposable? share;
        using (var turn = new Limit(TurnTime, clock, context.RequestAborted))
            share = await Budget.Take(most, turn.Token);
        if (share is null)
            return Gone() ? null : Unread(Busy);
        using (share)
        {
            ReadOnlyMemory<byte>? body;
            try
            {
                using var arrival = new Limit(BodyTime, clock, context.RequestAborted);
                body = await RequestBody.Read(context.Request.Body, (int)most, arrival.Token);
            }
            catch (Exception failure) when (failure is BadHttpRequestException or IOException or OperationCanceledException)
            {
                return Gone() ? null : Unread(failure switch
                {
                    BadHttpRequestException { StatusCode: StatusCodes.Status413PayloadTooLarge } => TooLarge,
                    OperationCanceledException => TooSlow,
                    _ => Malformed,
                });
            }
            return body is { } whole ? answer(whole) : Unread(TooLarge);
        }

        bool Gone() => context.RequestAborted.IsCancellationRequested;

        Reply Unread(Reply refusal)
        {
            context.Response.Headers.Connection = "close";
            return refusal;
        }
    }

    /// <summary>Cancelled when the time has passed on the sandbox's clock, or when the client has gone.</summary>
    private sealed class Limit : IDisposable
    {
        private readonly CancellationTokenSource time;
        private readonly CancellationTokenRegistration hangUp;

        public Limit(TimeSpan span, TimeProvider clock, CancellationToken gone)
        {
            time = new CancellationTokenSource(span, clock);
            hangUp = gone.Register(time.Cancel);
        }

        public CancellationToken Token => time.Token;

        public void Dispose()
        {
            hangUp.Dispose();
            time.Dispose();
        }
    }
}
