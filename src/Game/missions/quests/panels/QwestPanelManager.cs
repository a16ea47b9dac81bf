/*
 * Rebuilds the quest list from the hub's active quests each time the panel activates or a record
 * raises Changed. A reload empties every record, fills them in the hub's order, and ends with the
 * review, which only swaps sprites so that the marked quest stands out.
 */
namespace Game.GlobalComponent.Qwest;

/// <summary>The list of taken quests. Line 0 says that there are none; the others show one quest each.</summary>
public sealed class QwestPanelManager : Component
{
    public required Sprite markSprite, defaultSprite;
    public required List<QwestUIRecord> Records;

    public void OnPanelOpen()
    {
        if (GameEventManager.Current is not null)
            ReloadRecords();
    }

    public void ReloadRecords()
    {
        foreach (var record in Records)
        {
            record.Qwest = null;
            record.Object.SetActive(false);
        }

        var taken = GameEventManager.Instance.ActiveQwests;
        for (int i = 0; i < taken.Count && i + 1 < Records.Count; i++)
        {
            var record = Records[i + 1];
            record.Object.SetActive(true);
            record.Qwest = taken[i];
            record.Text.Text = taken[i].GetQwestStatus();
        }
        Records[0].Object.SetActive(taken.Count == 0);
        ReviewRecords();
    }

    public void ReviewRecords()
    {
        var marked = GameEventManager.Current?.MarkedQwest;
        foreach (var record in Records)
        {
            // Emptied records keep their old sprite, which does not matter while they are hidden.
            if (record.Qwest is { } qwest)
                record.Image.Sprite = qwest == marked ? markSprite : defaultSprite;
        }
    }

    protected override void OnCreate()
    {
        foreach (var record in Records)
            record.Changed += ReloadRecords;
    }

    protected override void OnActivate() => OnPanelOpen();
}
