using System.Runtime.CompilerServices;
using System.Text;

namespace Flickblade.Platform.Diagnostics;

/// <summary>
/// The run's log. Debug lines are formatted only when somebody listens to them; errors always are.
/// </summary>
public sealed class GameLog
{
    private readonly Action<string>? debugSink;
    private readonly Action<string> errorSink;

    /// <param name="errorSink">Receives every error line.</param>
    /// <param name="debugSink">Receives debug lines; null means nobody listens and they are never formatted.</param>
    public GameLog(Action<string> errorSink, Action<string>? debugSink = null)
    {
        this.errorSink = errorSink;
        this.debugSink = debugSink;
    }

    /// <summary>A log that keeps its lines in memory, for tests.</summary>
    public static GameLog Recording(List<string> lines, bool withDebug = true) =>
        new(e => lines.Add("error: " + e), withDebug ? d => lines.Add(d) : null);

    public bool DebugEnabled => debugSink is not null;

    public void Debug(string line) => debugSink?.Invoke(line);

    public void Debug([InterpolatedStringHandlerArgument("")] ref DebugLine line)
    {
        if (debugSink is not null)
            debugSink(line.ToStringAndClear());
    }

    public void Error(string line) => errorSink(line);

    /// <summary>Builds a debug line only when the log has a listener.</summary>
    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private StringBuilder? builder;

        public DebugLine(int literalLength, int formattedCount, GameLog log, out bool enabled)
        {
            enabled = log.DebugEnabled;
            builder = enabled ? new StringBuilder(literalLength + formattedCount * 8) : null;
        }

        public void AppendLiteral(string s) => builder?.Append(s);

        public void AppendFormatted<T>(T value) => builder?.Append(value);

        internal string ToStringAndClear()
        {
            var s = builder?.ToString() ?? "";
            builder = null;
            return s;
        }
    }
}
