/*
 * Passes lines to the current world's host, where debug lines go out only while a flag kept on the
 * world is set. An interpolated string given to Debug is assembled in a DebugLine, which reads
 * that flag first.
 */
using System.Runtime.CompilerServices;

namespace Whiteline.Engine.Platform;

/// <summary>Errors always reach the host. Debug lines are not even formatted unless the debug log is on.</summary>
public static class Log
{
    public static bool DebugEnabled { get => World.Current.DebugLogEnabled; set => World.Current.DebugLogEnabled = value; }

    public static void Debug(string line)
    {
        if (DebugEnabled) World.Current.Host.DebugLog(line);
    }

    public static void Debug(ref DebugLine line)
    {
        if (DebugEnabled) World.Current.Host.DebugLog(line.Finish());
    }

    public static void Error(string message) => World.Current.Host.ErrorLog(message);

    public static void Error(object source, Exception error) => Error($"{source}: {error}");

    [InterpolatedStringHandler]
    public ref struct DebugLine
    {
        private DefaultInterpolatedStringHandler text;

        public DebugLine(int literalLength, int formattedCount, out bool wanted)
        {
            // False makes the call site skip the appends, so expressions inside the string are not
            // evaluated and must not carry needed side effects.
            wanted = DebugEnabled;
            if (wanted) text = new(literalLength, formattedCount);
        }

        public void AppendLiteral(string value) => text.AppendLiteral(value);

        public void AppendFormatted<T>(T value, string? format = null) => text.AppendFormatted(value, format);

        /// <summary>
        /// Clears the handler too, so the text can be taken only once.
        /// </summary>
        internal string Finish() => text.ToStringAndClear();
    }
}
