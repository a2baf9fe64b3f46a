/*
 * Checks how the web clock is read over HTTP, using a small server on the loopback address that
 * gives one fixed kind of answer. Fetch starts the request from a component in a bare run and
 * plays frames until the clock's shared state leaves its two waiting states. The tests then read
 * the state, the retry count and the error text from that shared object. The last test goes
 * through the title's gift button and checks the messages on the device. The time limit has to be
 * shortened before the request starts.
 */
using System.Diagnostics;
using System.Net;
using System.Net.Sockets;
using System.Text;
using Flickblade.Desktop.Hosting;
using Flickblade.Game.Menus;
using Flickblade.Game.Rewards;
using Flickblade.Platform.Device;
using Flickblade.Platform.Diagnostics;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Storage;
using Flickblade.Platform.Time;
using Flickblade.Tests.Support;

namespace Flickblade.Tests.Game.Rewards;

/// <summary>The calendar's web clock against a real server on this machine, answering well and badly.</summary>
public sealed class WorldClockTests
{
    public enum Answer
    {
        Good,
        ErrorStatus,
        NotJson,
        BadDate,
        EndlessBody,
        Silence,
        FarFuture,
    }

    /// <summary>A one-port HTTP server that answers every request the same way until disposed.</summary>
    internal sealed class TimeServer : IDisposable
    {
        /// <summary>
        /// Port 0 lets the system pick a free port, so servers in parallel tests don't collide. The
        /// real number is known only once the listener has started, which the constructor sees to
        /// before Address can be read.
        /// </summary>
        private readonly TcpListener listener = new(IPAddress.Loopback, 0);
        private readonly CancellationTokenSource stop = new();
        private readonly Answer answer;
        public int Requests;

        public TimeServer(Answer answer)
        {
            this.answer = answer;
            listener.Start();
            _ = Task.Run(Serve);
        }

        public string Address =>
            $"http://127.0.0.1:{((IPEndPoint)listener.LocalEndpoint).Port}/api/json/est/now";

        /// <summary>
        /// Accepts connections until Dispose cancels the token or stops the listener; either one
        /// surfaces as an exception that ends the loop quietly.
        /// </summary>
        private async Task Serve()
        {
            while (!stop.IsCancellationRequested)
            {
                TcpClient client;
                try
                {
                    client = await listener.AcceptTcpClientAsync(stop.Token);
                }
                catch (Exception e)
                    when (e
                            is OperationCanceledException
                                or ObjectDisposedException
                                or SocketException
                    )
                {
                    return;
                }
                Interlocked.Increment(ref Requests);
                // Each reply runs on its own task, so a connection left silent or endless doesn't
                // keep the next retry from being accepted.
                _ = Task.Run(() => Reply(client));
            }
        }

        /// <summary>
        /// Answers one connection and closes it on the way out. A client that gives up in the
        /// middle, or the server being disposed, breaks a read or write with one of the exceptions
        /// caught below, which is an expected end here.
        /// </summary>
        private async Task Reply(TcpClient client)
        {
            using var connection = client;
            try
            {
                var stream = connection.GetStream();
                var buffer = new byte[4096];
                // One read takes in the request. Its content is ignored, since the answer depends
                // only on the kind chosen for the server.
                _ = await stream.ReadAsync(buffer, stop.Token);
                // Content-Length is given as the number of characters, which equals the number of
                // bytes only while the bodies stay pure ASCII.
                async Task Send(string status, string body) =>
                    await stream.WriteAsync(
                        Encoding.ASCII.GetBytes(
                            $"HTTP/1.1 {status}\r\nContent-Type: application/json\r\nContent-Length: {body.Length}\r\nConnection: close\r\n\r\n{body}"
                        ),
                        stop.Token
                    );
                switch (answer)
                {
                    case Answer.Good:
                        await Send(
                            "200 OK",
                            """{"currentDateTime":"2026-03-05T10:07-05:00","utcOffset":"-05:00"}"""
                        );
                        break;
                    case Answer.ErrorStatus:
                        await Send("500 Internal Server Error", "{}");
                        break;
                    case Answer.NotJson:
                        await Send("200 OK", "<html>the time is now</html>");
                        break;
                    // This is a well-formed time, 09:59 UTC on the last day of the year 9999, yet
                    // the test expects it to be refused. Being readable is therefore not enough
                    // for a date to be accepted.
                    case Answer.FarFuture:
                        await Send("200 OK", """{"currentDateTime":"9999-12-31T23:59+14:00"}""");
                        break;
                    case Answer.BadDate:
                        await Send("200 OK", """{"currentDateTime":"yesterday at noon"}""");
                        break;
                    // Sends no Content-Length and never closes the JSON string, so the body has no
                    // end of its own. The client has to stop reading by a limit, and its
                    // disconnect then ends this loop.
                    case Answer.EndlessBody:
                        await stream.WriteAsync(
                            Encoding.ASCII.GetBytes(
                                "HTTP/1.1 200 OK\r\nContent-Type: application/json\r\n\r\n{\"currentDateTime\":\""
                            ),
                            stop.Token
                        );
                        var filler = Encoding.ASCII.GetBytes(new string('9', 1024));
                        while (!stop.IsCancellationRequested)
                            await stream.WriteAsync(filler, stop.Token);
                        break;
                    // The connection is accepted and the request read, but no byte is sent back,
                    // so only the client's time limit can end the try.
                    case Answer.Silence:
                        await Task.Delay(Timeout.Infinite, stop.Token);
                        break;
                }
            }
            catch (Exception e)
                when (e
                        is IOException
                            or OperationCanceledException
                            or SocketException
                            or ObjectDisposedException
                ) { }
        }

        public void Dispose()
        {
            // Cancelling also releases replies that are still writing or waiting, which stopping
            // the listener alone would not do.
            stop.Cancel();
            listener.Stop();
        }
    }

    /// <summary>
    /// Starts the clock's routine from a component, since a routine needs one to run on. It passes
    /// three as the number of tries and a date format to the minute with an offset, the shape of
    /// the good answer.
    /// </summary>
    private sealed class Fetcher(string address) : Flickblade.Platform.Scenes.Component
    {
        protected internal override void OnStart() =>
            StartRoutine(
                WorldClockBuilder.InitializeWorldClock(Run, address, 3, "yyyy-MM-dd'T'HH:mmzzz")
            );
    }

    /// <summary>Plays frames until the request has ended; the frames go on meanwhile, so the game never waits on it.</summary>
    private static (WorldClockBuilder.Shared Clock, int Frames, TimeSpan Took) Fetch(string address)
    {
        var log = new List<string>();
        var run = Bare.Run(s => s.Create("calendar").Add(new Fetcher(address)), log);
        var clock = run.ClassWide<WorldClockBuilder.Shared>();
        // Set before any frame is played, so the first try is already held to half a second.
        clock.timeLimit = TimeSpan.FromSeconds(0.5);
        var watch = Stopwatch.StartNew();
        var frames = 0;
        // The state before the start counts as waiting too, because the component's routine may
        // not have begun when the loop is entered.
        while (
            clock.currentState
                is WorldClockBuilder.State.NotInitialized
                    or WorldClockBuilder.State.Initializing
        )
        {
            // Measured in real time, since frames alone say nothing about how long the network
            // took.
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(60), "The request never ended.");
            run.Frames(1);
            frames++;
            // Gives the request some real time between frames; otherwise the loop would spin
            // through game time while the server's threads compete for the processor.
            Thread.Sleep(1);
        }
        return (clock, frames, watch.Elapsed);
    }

    [Fact]
    public void A_good_reply_sets_the_web_clock_to_its_time_in_local_time()
    {
        using var server = new TimeServer(Answer.Good);
        var (clock, _, _) = Fetch(server.Address);
        Assert.Equal(WorldClockBuilder.State.Initialized, clock.currentState);
        // 10:07 at five hours behind UTC is 15:07 UTC, which is then turned into the machine's own
        // zone, so the test holds wherever it runs.
        var expected = new DateTimeOffset(
            2026,
            3,
            5,
            10,
            7,
            0,
            TimeSpan.FromHours(-5)
        ).LocalDateTime;
        // The device clock of a bare run stands at a whole minute, so no seconds are added.
        Assert.Equal(expected, clock.worldClockDate);
    }

    public static TheoryData<Answer> BadAnswers =>
        new()
        {
            Answer.ErrorStatus,
            Answer.NotJson,
            Answer.BadDate,
            Answer.EndlessBody,
            Answer.Silence,
            Answer.FarFuture,
        };

    [Theory]
    [MemberData(nameof(BadAnswers))]
    public void A_bad_answer_or_none_ends_the_request_as_failed_within_its_limits_while_frames_go_on(
        Answer answer
    )
    {
        using var server = new TimeServer(answer);
        var (clock, frames, took) = Fetch(server.Address);
        Assert.Equal(WorldClockBuilder.State.FailedToInitialize, clock.currentState);
        Assert.NotEqual("", clock.errorMessage);
        // More than one frame shows that the request was spread over frames and did not block the
        // first.
        Assert.True(frames > 1);
        // Three tries of at most half a second each; the bound is loose, as the tests share the
        // machine's threads, and only tells an ended request from one that waits for ever.
        Assert.True(took < TimeSpan.FromSeconds(30), $"took {took}");
        // An error status, an endless body and silence are tried again until the count reaches 3.
        // A complete reply whose content is refused, such as HTML or a bad date, fails at once and
        // leaves the count at 0.
        var retried = answer is Answer.ErrorStatus or Answer.EndlessBody or Answer.Silence;
        Assert.Equal(retried ? 3 : 0, clock.connectrionRetries);
    }

    [Fact]
    public void When_the_web_clock_fails_the_gift_button_says_so_and_the_calendar_stays_shut()
    {
        using var server = new TimeServer(Answer.ErrorStatus);
        var device = new RecordingDevice { NetworkReachable = true };
        var run = RunFactory.Create(
            new DictionaryStore(),
            1,
            new GameLog(_ => { }),
            device: device,
            settings: new GameSettings { TimeServiceAddress = server.Address },
            firstScene: MenuNames.TitleScene
        );
        // Shortened before the gift is pressed, so three silent tries would still fit well inside
        // the wait below.
        run.ClassWide<WorldClockBuilder.Shared>().timeLimit = TimeSpan.FromSeconds(0.5);
        // Lets the title scene come up before its component is looked for.
        run.Frames(2);
        var title = run.Scene.FindAll<storevemra>(includeInactive: true).Single();
        title.DailyGift();
        var watch = Stopwatch.StartNew();
        // Waits for failure alone, so a clock that wrongly succeeded would run into the time check
        // and fail the test.
        while (
            run.ClassWide<WorldClockBuilder.Shared>().currentState
            != WorldClockBuilder.State.FailedToInitialize
        )
        {
            Assert.True(watch.Elapsed < TimeSpan.FromSeconds(20));
            run.Frames(1);
        }
        // Gives the title frames in which to see the failed state and report it.
        run.Frames(2);
        var failed = DailyRewardsInterface.ClockFailed(
            run.ClassWide<WorldClockBuilder.Shared>().errorMessage
        );
        Assert.Contains("answered 500", failed);
        // The whole list is compared, so the three tries must show as one question and one
        // failure, with no message for each retry.
        Assert.Equal([DailyRewardsInterface.AskingTheClock, failed], device.Messages);
        // No frame follows this second press, so the failure must be repeated within the call
        // itself.
        title.DailyGift();
        Assert.Equal(2, device.Messages.Count(m => m == failed));
        Assert.Null(run.Scene.Find("Calendar Window"));
    }
}
