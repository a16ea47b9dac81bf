namespace Game.Enemy;

/// <summary>An NPC's voice. It may be asked to speak as often as one likes, and keeps its own pauses.</summary>
public sealed class TalkingObject : Component
{
    public enum PhraseType
    {
        Greeting,
        Alarm,
        RunOut,
        Attack,
    }

    /// <param name="ChanceToProc">From 0 to 1.</param>
    public sealed record Phrase(PhraseType Type, AudioClip[] Clips, float ChanceToProc);

    /// <summary>The pause after speaking, in lengths of what was said. Holding its tongue costs one length.</summary>
    const float SuccessfulPhraseCooldownCounter = 2;

    public Phrase[] Phrases = [];

    float nextAvaibleTalkTime;

    public bool IsGreetingAvaible => parentNPC?.CurrentControllerType == BaseNPC.NPCControllerType.Simple;

    BaseNPC? parentNPC => field ??= Object.GetInParents<BaseNPC>();

    public void TalkPhraseOfType(PhraseType type)
    {
        if (Time.Now < nextAvaibleTalkTime || PhraseOf(type) is not { Clips.Length: > 0 } phrase)
            return;

        var clip = Dice.Shared.Pick(phrase.Clips);
        bool speaks = Dice.Shared.Chance(phrase.ChanceToProc);
        if (speaks)
            Require<AudioSource>().PlayOneShot(clip);
        nextAvaibleTalkTime = Time.Now + clip.Length * (speaks ? SuccessfulPhraseCooldownCounter : 1);
    }

    Phrase? PhraseOf(PhraseType type)
    {
        foreach (var phrase in Phrases)
        {
            if (phrase.Type == type)
                return phrase;
        }
        return null;
    }
}
