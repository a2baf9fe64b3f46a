using System.Globalization;
using System.Text.Json;
using Flickblade.Platform.Device;
using Flickblade.Platform.Scenes;
using Flickblade.Platform.Time;

namespace Flickblade.Game.Rewards;

/// <summary>The one request of a run to the web time service, shared by every calendar.</summary>
public static class WorldClockBuilder
{
    public enum State
    {
        NotInitialized = 0,
        Initializing = 1,
        Initialized = 2,
        FailedToInitialize = 3,
    }

    /// <summary>The run's web clock.</summary>
    public sealed class Shared
    {
        public string errorMessage = "";

        /// <summary>Failed requests so far in this run.</summary>
        public int connectrionRetries;
        public WorldClock? instance;

        /// <summary>The web clock, in the device's local time.</summary>
        public DateTime worldClockDate;
        public State currentState = State.NotInitialized;

        /// <summary>The run's real time, in seconds, at which <see cref="worldClockDate"/> was read.</summary>
        public double worldClockRealTime;

        /// <summary>How long one try may take.</summary>
        public TimeSpan timeLimit = WebTextRequest.DefaultTimeLimit;
    }

    private static readonly JsonSerializerOptions ReadOptions = new()
    {
        PropertyNameCaseInsensitive = false,
    };

    /// <summary>Fetches the web time once per run: up to <paramref name="retries"/> tries, each polled a frame at a time.</summary>
    public static IEnumerator<Wait> InitializeWorldClock(
        GameRun run,
        string address,
        int retries,
        string format
    )
    {
        var s = run.ClassWide<Shared>();
        s.currentState = State.Initializing;
        var reply = "";
        while (s.connectrionRetries < retries)
        {
            var request = WebTextRequest.Get(address, s.timeLimit);
            while (!request.Done)
                yield return Wait.Frame;
            if (request.Error is null)
            {
                reply = request.Body;
                break;
            }
            s.connectrionRetries += 1;
            run.Log.Error("Error Loading World Clock. Retrying connection " + s.connectrionRetries);
            s.errorMessage = request.Error;
        }
        if (reply.Length == 0)
        {
            Fail(run, s);
            yield break;
        }
        if (
            !TryRead(
                reply,
                format,
                run.Clock.LocalNow,
                out var clock,
                out var date,
                out var problem
            )
        )
        {
            // A reply with no time the format reads ends the request as a failure, so no calendar waits for ever.
            s.errorMessage = problem;
            Fail(run, s);
            yield break;
        }
        s.instance = clock;
        s.worldClockDate = date;
        s.worldClockRealTime = run.Clock.RealTime;
        run.Log.Debug(
            string.Format(
                CultureInfo.InvariantCulture,
                "World Clock Time: {0:D4}/{1:D2}/{2:D2} {3:D2}:{4:D2}:{5:D2}",
                date.Year,
                date.Month,
                date.Day,
                date.Hour,
                date.Minute,
                date.Second
            )
        );
        s.currentState = State.Initialized;
    }

    private static void Fail(GameRun run, Shared s)
    {
        run.Log.Error("Error Loading World Clock:" + s.errorMessage);
        s.currentState = State.FailedToInitialize;
    }

    /// <summary>The years a time service may give; a time outside them is not believed.</summary>
    public const int EarliestYear = 2020,
        LatestYear = 2200;

    /// <summary>
    /// Reads the reply's time, in local time, with the seconds of the device clock added. On failure
    /// <paramref name="problem"/> says what was wrong with the reply, in a sentence.
    /// </summary>
    public static bool TryRead(
        string reply,
        string format,
        DateTime deviceNow,
        out WorldClock? clock,
        out DateTime date,
        out string problem
    )
    {
        date = default;
        clock = null;
        try
        {
            clock = JsonSerializer.Deserialize<WorldClock>(reply, ReadOptions);
        }
        catch (JsonException)
        {
            problem = "The time service's reply is not JSON.";
            return false;
        }
        if (
            clock?.currentDateTime is not { } text
            || !DateTimeOffset.TryParseExact(
                text,
                format,
                CultureInfo.InvariantCulture,
                DateTimeStyles.None,
                out var parsed
            )
        )
        {
            problem = "The time service's reply holds no time that can be read.";
            return false;
        }
        if (parsed.Year < EarliestYear || parsed.Year > LatestYear)
        {
            problem =
                $"The time service gave a time that cannot be right (the year {parsed.Year}).";
            return false;
        }
        date = parsed.LocalDateTime.AddSeconds(deviceNow.Second);
        problem = "";
        return true;
    }
}
