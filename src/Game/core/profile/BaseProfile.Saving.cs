using Game.GlobalComponent;
using Game.GlobalComponent.Json;

namespace Game;

// The preferences are flushed only between batches, so the disk never holds half of one: the price paid, but not the item.
public static partial class BaseProfile
{
    /// <summary>Seconds of game time between saves.</summary>
    public const float SerializationCooldown = 3;

    const string SaveFailed = "Serialization goes wrong";

    static readonly Queue<ProfileSaveBatch> outstandingBatches = [];
    static Task worker = Task.CompletedTask;
    static float remainingCooldown = SerializationCooldown;

    /// <summary>Saves what has changed. A worker makes the texts, and they reach the preferences over the next frames.</summary>
    public static void ParallelThreadSerialize()
    {
        remainingCooldown = SerializationCooldown;
        if (listOfChanges.Count == 0)
        {
            AppendNewKeyNames();
            if (outstandingBatches.Count == 0)
                Preferences.Flush();
        }
        else if (MainThreadExecuter.Current is { } executer)
        {
            HandToWorker(TakeSnapshot(), executer);
        }
        else
        {
            Log.Error(SaveFailed);
        }
    }

    /// <summary>Saves what has changed, and whatever earlier saves still owe, before it returns.</summary>
    public static void MainThreadSerialize()
    {
        remainingCooldown = SerializationCooldown;
        FinishOutstandingBatches();
        TakeSnapshot().WriteRest();
        Preferences.Flush();
    }

    internal static void Tick()
    {
        remainingCooldown -= Time.Step;
        if (remainingCooldown <= 0)
            ParallelThreadSerialize();
    }

    static ProfileSaveBatch TakeSnapshot()
    {
        List<(string Preference, object? Copy)> values = [];
        foreach (string key in listOfChanges)
        {
            try
            {
                values.Add((SerializationPrefix + key, ValueWriter.ToTree(tempPrefs[key])));
            }
            catch (Exception error)
            {
                Log.Error($"{SaveFailed}: {key}: {error.Message}");
            }
        }
        listOfChanges.Clear();
        AppendNewKeyNames();
        return new ProfileSaveBatch(values);
    }

    static void HandToWorker(ProfileSaveBatch batch, MainThreadExecuter executer)
    {
        outstandingBatches.Enqueue(batch);

        // Chained to the last batch's work, so that a key in both ends with the newer value.
        worker = worker.ContinueWith(_ =>
        {
            for (int i = 0, count = batch.Texts.Length; i < count; i++)
                executer.Run(batch.WriteNext);
            executer.Run(() => FlushAfter(batch));
        }, TaskScheduler.Default);
    }

    static void FlushAfter(ProfileSaveBatch batch)
    {
        if (!outstandingBatches.TryPeek(out var oldest) || oldest != batch)
            return;

        outstandingBatches.Dequeue();
        Preferences.Flush();
    }

    /// <summary>Whatever these batches have queued on the executer then finds nothing left to do.</summary>
    static void FinishOutstandingBatches()
    {
        while (outstandingBatches.TryDequeue(out var batch))
            batch.WriteRest();
    }
}
