/*
 * Checks SessionLessonHandOver.Request, which posts a lesson's prepare and then its start, and
 * reports through one of two callbacks. Replies are queued beforehand and answer the posts in
 * order, so each test sets up the server first, makes the request, and steps time before it reads
 * the outcome.
 */
using Tessel.Game.Tests.Data;
using Tessel.Net;
using Tessel.SessionPlay;
using Vantor.Net;

namespace Tessel.Game.Tests.Session;

public sealed class SessionHandOverTests : StoreTest
{
    [Theory]
    [InlineData(false, ErrorType.Notification)]
    [InlineData(false, ErrorType.TransferErrorCode)]
    [InlineData(true, ErrorType.Notification)]
    [InlineData(true, ErrorType.TransferErrorCode)]
    public void AFailedPrepareOrStartOfTheLessonGivesUpOnce(bool isPrepared, ErrorType error)
    {
        Connect();
        if (isPrepared)
        {
            // With this reply queued the refusal meets the start; without it the refusal meets the
            // prepare, and then no start may be sent.
            Api.Reply(200, new LessonPrepareResponse { Token = "t" });
        }

        Refuse(error);
        var (started, failed) = (0, 0);
        SessionLessonHandOver.Request(8, (_, _) => started++, () => failed++);
        StepSeconds(2);
        // A notification gets a press on the screen before the counts are read; the transfer error
        // has to fail without one.
        if (error == ErrorType.Notification)
        {
            Screen.Press();
            StepSeconds(1);
        }

        Assert.Equal((0, 1), (started, failed));
        Assert.Equal(isPrepared ? ["/api/lesson/prepare", "/api/lesson/start"] : ["/api/lesson/prepare"], Api.Paths);
    }

    [Fact]
    public void AStartedLessonIsHandedOnWithItsPrepareToken()
    {
        Connect();
        Api.Reply(200, new LessonPrepareResponse { Token = "t" });
        Api.Reply(200, new LessonStartResponse());
        string? token = null;
        SessionLessonHandOver.Request(8, (prepared, _) => token = prepared.Token, () => token = "failed");
        StepSeconds(2);

        Assert.Equal("t", token);
        Assert.Equal("t", WireCodec.Universal.Deserialize<LessonStartRequest>(Api.Requests[1].Body)!.Token);
    }
}
