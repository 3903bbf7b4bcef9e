/*
 * Keeps the analytics lines in memory and mirrors them to one file. The instance that claims the
 * single slot loads the earlier lines, and the static Send finds it through Current, turns an
 * event into JSON and appends it. Append trims the queue to size and marks it changed; Flush,
 * called on a timer, at quit and on destruction, rewrites the whole file.
 */
using System.Text;
using System.Text.Json;
using Strivo.Game.Core.Lifetime;

namespace Strivo.Game.Services.Analytics;

/// <summary>
/// Where analytics events go: one JSON line each in <c>analytics.jsonl</c> in the data folder. The file keeps to
/// <see cref="MaxBytes"/> by dropping its oldest lines, and is written a few times a minute and when the game quits.
/// </summary>
public sealed class AnalyticsLog : Component
{
    public const string FileName = "analytics.jsonl";
    public const int MaxBytes = 256 * 1024;

    const float WriteEverySeconds = 5;

    static readonly OnlyInstance<AnalyticsLog> only = new();

    readonly Queue<string> lines = new();
    /// <summary>
    /// UTF-8 size of the queued lines with one newline each, which is the size of the file Flush
    /// writes.
    /// </summary>
    int bytes;
    bool changed;
    float sinceWrite;

    public static AnalyticsLog? Current => only.Value;

    public IReadOnlyCollection<string> Lines => lines;

    /// <summary>Records one event with its parameters, in order.</summary>
    public static void Send(string name, params ReadOnlySpan<(string Key, string Value)> parameters)
    {
        // Without a live instance the event is dropped silently, so callers need no check.
        if (Current is not { } log)
        {
            return;
        }

        var buffer = new System.Buffers.ArrayBufferWriter<byte>();
        // Disposing the writer flushes it into the buffer, so the text is read only after this
        // block. Its default output is unindented and escapes line breaks, which keeps each event
        // on one line.
        using (var json = new Utf8JsonWriter(buffer))
        {
            json.WriteStartObject();
            json.WriteString("at", Time.LocalDate.ToString("s", System.Globalization.CultureInfo.InvariantCulture));
            json.WriteString("event", name);
            json.WriteStartObject("params");
            foreach (var (key, value) in parameters)
            {
                json.WriteString(key, value);
            }

            json.WriteEndObject();
            json.WriteEndObject();
        }

        log.Append(Encoding.UTF8.GetString(buffer.WrittenSpan));
    }

    public void Flush()
    {
        if (!changed)
        {
            return;
        }

        changed = false;
        sinceWrite = 0;
        DataFolder.Current.Write(FileName, Encoding.UTF8.GetBytes(string.Join('\n', lines) + "\n"));
    }

    protected override void OnCreated()
    {
        if (!only.Claim(this))
        {
            return;
        }

        var earlier = DataFolder.Current.Load(FileName, content => Encoding.UTF8.GetString(content));
        foreach (var line in earlier?.Split('\n', StringSplitOptions.RemoveEmptyEntries) ?? [])
        {
            Append(line, fresh: false);
        }
    }

    protected override void OnLateFrame()
    {
        // Keeps growing while nothing changes, so an event after a quiet spell of over 5 seconds
        // is written at the next late frame.
        sinceWrite += Time.RealDelta;
        if (sinceWrite >= WriteEverySeconds)
        {
            Flush();
        }
    }

    protected override void OnQuit() => Flush();

    protected override void OnDestroyed() => Flush();

    void Append(string line, bool fresh = true)
    {
        lines.Enqueue(line);
        bytes += Encoding.UTF8.GetByteCount(line) + 1;
        // The newest line stays even if it alone exceeds the limit.
        while (bytes > MaxBytes && lines.Count > 1)
        {
            bytes -= Encoding.UTF8.GetByteCount(lines.Dequeue()) + 1;
        }

        changed |= fresh || bytes > MaxBytes;
    }
}
