/*
 * Hands snapshots to PreferencesFile.Save on a background thread, so that Submit does not wait for
 * the disk. Submit and Finish leave a snapshot or a flag under the gate and pulse; the thread
 * collects both under the same lock but writes outside it. A failed snapshot is kept and retried
 * until a newer one replaces it or the last round ends.
 */
namespace Engine;

/// <summary>The thread that waits for the disk in the game's stead. Only the newest snapshot matters to it.</summary>
sealed class PreferencesWriter
{
    static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    readonly PreferencesFile file;
    readonly Thread thread;
    readonly object gate = new();
    KeyValuePair<string, object>[]? submitted;
    bool isFinishing, hasToldPlayer;

    public PreferencesWriter(PreferencesFile file)
    {
        this.file = file;
        thread = new Thread(WriteUntilFinished) { Name = "Preferences", IsBackground = true };
        thread.Start();
    }

    public void Submit(KeyValuePair<string, object>[] snapshot)
    {
        lock (gate)
        {
            submitted = snapshot;
            Monitor.Pulse(gate);
        }
    }

    /// <summary>Returns when whatever is unwritten has had one more try.</summary>
    public void Finish()
    {
        lock (gate)
        {
            isFinishing = true;
            Monitor.Pulse(gate);
        }
        // Joined outside the lock, which the thread needs for its last round.
        thread.Join();
    }

    void WriteUntilFinished()
    {
        KeyValuePair<string, object>[]? unwritten = null;
        for (bool isLastRound = false; !isLastRound;)
        {
            lock (gate)
            {
                // A pulse sent during a write wakes nobody, so the fields are checked before
                // waiting. Only a failed write sets a time limit.
                if (submitted is null && !isFinishing)
                    Monitor.Wait(gate, unwritten is null ? Timeout.InfiniteTimeSpan : RetryInterval);

                (unwritten, submitted) = (submitted ?? unwritten, null);
                // Read together with the snapshot, so the last round includes whatever was
                // submitted before Finish.
                isLastRound = isFinishing;
            }
            if (unwritten is not null && TryWrite(unwritten))
                unwritten = null;
        }
    }

    bool TryWrite(KeyValuePair<string, object>[] snapshot)
    {
        try
        {
            file.Save(snapshot);
            return true;
        }
        catch (Exception error) when (Storage.IsDiskFailure(error))
        {
            if (!hasToldPlayer)
                Storage.Tell(StorageNotice.CannotSave, $"The game cannot be saved for now, and will keep trying: {error.Message}");
            // Stays set, so later failures are retried without another notice.
            hasToldPlayer = true;
            return false;
        }
    }
}
