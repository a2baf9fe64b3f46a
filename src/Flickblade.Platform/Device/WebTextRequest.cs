using System.Text;

namespace Flickblade.Platform.Device;

/// <summary>
/// One GET of a short text reply, carried out away from the game thread. The game polls <see cref="Done"/>
/// once a frame; the request always ends, within its time limit and its size limit, with a body or an
/// error text.
/// </summary>
public sealed class WebTextRequest
{
    /// <summary>The longest a request may take, answer included.</summary>
    public static readonly TimeSpan DefaultTimeLimit = TimeSpan.FromSeconds(5);

    /// <summary>The longest reply read, in bytes; a longer one is an error.</summary>
    public const int DefaultSizeLimit = 16 * 1024;

    private volatile bool done;
    private string body = "";
    private string? error;

    private WebTextRequest() { }

    public bool Done => done;

    /// <summary>What went wrong, once done; null for a reply read whole.</summary>
    public string? Error => done ? error : null;

    public string Body => done ? body : "";

    /// <summary>Starts a GET of <paramref name="address"/> and returns at once.</summary>
    public static WebTextRequest Get(
        string address,
        TimeSpan? timeLimit = null,
        int sizeLimit = DefaultSizeLimit
    )
    {
        var request = new WebTextRequest();
        _ = Task.Run(() => request.Fetch(address, timeLimit ?? DefaultTimeLimit, sizeLimit));
        return request;
    }

    private async Task Fetch(string address, TimeSpan timeLimit, int sizeLimit)
    {
        try
        {
            using var limit = new CancellationTokenSource(timeLimit);
            using var client = new HttpClient { Timeout = Timeout.InfiniteTimeSpan };
            using var reply = await client
                .GetAsync(address, HttpCompletionOption.ResponseHeadersRead, limit.Token)
                .ConfigureAwait(false);
            if (!reply.IsSuccessStatusCode)
            {
                error = $"The time service answered {(int)reply.StatusCode} {reply.ReasonPhrase}.";
                return;
            }
            await using var stream = await reply
                .Content.ReadAsStreamAsync(limit.Token)
                .ConfigureAwait(false);
            var buffer = new byte[sizeLimit + 1];
            var read = 0;
            while (read < buffer.Length)
            {
                var n = await stream
                    .ReadAsync(buffer.AsMemory(read, buffer.Length - read), limit.Token)
                    .ConfigureAwait(false);
                if (n == 0)
                    break;
                read += n;
            }
            if (read > sizeLimit)
            {
                error = $"The time service's reply is longer than {sizeLimit} bytes.";
                return;
            }
            body = Encoding.UTF8.GetString(buffer, 0, read);
        }
        catch (OperationCanceledException)
        {
            error = $"The time service did not answer within {timeLimit.TotalSeconds:0} seconds.";
        }
        catch (Exception e)
            when (e
                    is HttpRequestException
                        or IOException
                        or InvalidOperationException
                        or UriFormatException
            )
        {
            error = "The time service cannot be reached (" + e.Message + ").";
        }
        finally
        {
            done = true;
        }
    }
}
