namespace Tessaroth.Engine;

/// <summary>The delays that are running. Each lasts at least until the next frame; those that fall due together resume oldest first.</summary>
sealed class WaitList
{
    readonly List<Entry> entries = [];
    readonly List<Entry> ended = [];

    public Task Add(FrameClock clock, double seconds, bool scaled, Node? owner)
    {
        var due = (scaled ? clock.Scaled : clock.Real) + seconds;
        var entry = new Entry(new TaskCompletionSource(), clock.Frame, due, scaled, owner);
        entries.Add(entry);
        return entry.Completion.Task;
    }

    /// <returns>Whether any delay ended.</returns>
    public bool ResumeDue(FrameClock clock)
    {
        var kept = 0;
        for (var i = 0; i < entries.Count; i++)
        {
            if (entries[i].IsOrphaned || entries[i].IsDue(clock))
                ended.Add(entries[i]);
            else
                entries[kept++] = entries[i];
        }

        entries.RemoveRange(kept, entries.Count - kept);
        foreach (var entry in ended)
        {
            // Asked again here, because one continuation can destroy the owner of the next.
            if (entry.IsOrphaned)
                entry.Completion.SetCanceled();
            else
                entry.Completion.SetResult();
        }

        var any = ended.Count > 0;
        ended.Clear();
        return any;
    }

    readonly record struct Entry(TaskCompletionSource Completion, long Frame, double Due, bool Scaled, Node? Owner)
    {
        public bool IsOrphaned => Owner?.IsDestroyed == true;

        public bool IsDue(FrameClock clock) => clock.Frame > Frame && (Scaled ? clock.Scaled : clock.Real) >= Due;
    }
}
