namespace Engine;

/// <summary>Where a line may end: after spaces and hyphens, and between Chinese characters unless that strands punctuation.</summary>
static class LineBreaks
{
    const string NeverFirst = "，。、！？：；）》」』】”’…％,.!?:;)]%";
    const string NeverLast = "（《「『【“‘([";

    public static bool IsAllowed(int before, int after) =>
        after != ' ' && !IsAmong(NeverFirst, after) && !IsAmong(NeverLast, before) && (before is ' ' or '-' || IsWide(before) || IsWide(after));

    static bool IsWide(int character) => character is (>= 0x2E80 and <= 0x9FFF) or (>= 0xF900 and <= 0xFFEF) or >= 0x20000;

    static bool IsAmong(string set, int character) => character <= char.MaxValue && set.Contains((char)character);
}
