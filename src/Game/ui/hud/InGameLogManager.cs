using Game.GlobalComponent;

namespace Game.UI;

/// <summary>Shows short coloured lines on the game screen, one after another, and takes each away after a while.</summary>
public sealed class InGameLogManager : Manager<InGameLogManager>
{
    static readonly Colour QuestColour = new(1, 1, 0.8f);

    /// <summary>The English line, then the Chinese, then the colour.</summary>
    static readonly Dictionary<MessageType, (string English, string Chinese, Colour Colour)> Presets = new()
    {
        [MessageType.Money] = ("{0} money", "{0} 金钱", new(0.8f, 1, 0.8f)),
        [MessageType.HealthPack] = ("+{0}HP", "+{0} 生命", new(1, 0.8f, 0.8f)),
        [MessageType.Item] = ("{0}", "{0}", new(0.7f, 0.4f, 0.7f)),
        [MessageType.Bullets] = ("{0} ammo", "{0} 弹药", new(0.8f, 0.8f, 0.8f)),
        [MessageType.QuestItem] = ("{0}", "{0}", new(0.8f, 0.8f, 1)),
        [MessageType.QuestStart] = ("'{0}' starting.", "“{0}”开始。", QuestColour),
        [MessageType.QuestFinished] = ("'{0}' complete!", "“{0}”完成！", QuestColour),
        [MessageType.QuestFailed] = ("'{0}' failed!", "“{0}”失败！", new(1, 0, 0)),
        [MessageType.SitInCar] = ("{0}", "{0}", new(1, 0.8f, 0.1f)),
        [MessageType.AddQuestTime] = ("+{0} seconds", "+{0} 秒", new(1, 0.5f, 0.5f)),
        [MessageType.RadioName] = ("{0}", "{0}", new(0, 0.5f, 1)),
        [MessageType.Enegry] = ("+{0} energy", "+{0} 能量", new(1, 0.5f, 1)),
        [MessageType.Experience] = ("+{0} EXP", "+{0} 经验", new(0, 0.8f, 0)),
        [MessageType.Gems] = ("+{0} Gems", "+{0} 宝石", Colour.White),
        [MessageType.Collect] = ("+{0}", "+{0}", Colour.White),
    };

    public required Template<Label> TextSample;
    public required Element InGameLogPanel;

    /// <summary>Where each line appears. Moving the older ones out of the way is up to the lines.</summary>
    public required Element StartTextPosition;

    /// <summary>The line that reaches this count pushes the oldest out, so one fewer is ever seen.</summary>
    public int MaxMessageCount = 4;

    /// <summary>The least time between two lines, in seconds.</summary>
    public required float StartedShowTime;
    public required float MessageLifeTime;

    readonly Queue<Label> messageStack = [];
    readonly Queue<(Label Line, float Until)> showedMessage = [];
    float lastMessageShowedTime;

    public bool LogFree => Time.Now > lastMessageShowedTime + StartedShowTime;

    /// <summary>The text is shown as it is, so translate it first.</summary>
    public void RegisterNewMessage(MessageType messageType, string specificString)
    {
        var (english, chinese, colour) = Presets[messageType];
        var line = PoolManager.Instance.GetFromPool(TextSample);
        line.SetVisible(false);
        line.Transform.SetParent(InGameLogPanel.Transform, keepWorldPose: false);
        line.Transform.LocalScale = Vector3.One;
        line.Text = string.Format(null, LocalizationManager.Pick(chinese, english), specificString);
        line.Colour = colour;
        messageStack.Enqueue(line);
    }

    protected override void OnFrame()
    {
        if (LogFree && !GameplayUtils.OnPause && messageStack.TryDequeue(out var line))
        {
            line.Element.AnchoredPosition = StartTextPosition.AnchoredPosition;
            line.SetVisible(true);
            showedMessage.Enqueue((line, Time.Now + MessageLifeTime));
            lastMessageShowedTime = Time.Now;
        }

        while (showedMessage.TryPeek(out var oldest) && (showedMessage.Count >= MaxMessageCount || Time.Now >= oldest.Until))
            PoolManager.Instance.ReturnToPool(showedMessage.Dequeue().Line);
    }
}
