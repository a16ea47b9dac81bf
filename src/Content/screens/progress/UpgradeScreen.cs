/*
 * Builds the upgrade dialog from the Tabs table: each entry becomes a tab button and a page with a
 * row for each stat. Choose shows one page and hides the rest, and appearing makes each row of
 * that page run its Refresh. A press on a row's plus calls the row's Upgrade and then Refresh,
 * which reads the points spent back from the row. The rules for limits and levels stay in
 * UpgradeManager, which has to exist before a row refreshes.
 */
using Content.Catalogue;
using Game;
using Game.Character;
using Game.UI;
using static Game.Character.StatsList;

namespace Content.Screens;

/// <summary>Where upgrade points are spent: tabs at the left, and a row for each stat of the chosen one.</summary>
static class UpgradeScreen
{
    /// <summary>
    /// The two columns end level: seven tabs with gaps of 10 make 7 × 70 + 60 = 550, and the
    /// longest page, three rows with gaps of 11, makes 3 × 176 + 22 = 550.
    /// </summary>
    const float Width = 1500, TabWidth = 340, TabHeight = 70, RowHeight = 176, ButtonSize = 88;

    static readonly int[] LevelForEachPoint = [1, 5, 10, 15, 20];

    /// <summary>
    /// The enum names are also language keys: a tab needs "upgrades." with its type, and a stat
    /// needs "stat." with its name, once plain and once ending in ".text". A new stat needs values
    /// in StatTable as well.
    /// </summary>
    static readonly (PanelsList Type, Sprite Icon, StatsList[] Stats)[] Tabs =
    [
        (PanelsList.Personage, Icons.Person, [StatsList.Health, HealthRegeneration, Stamina]),
        (PanelsList.MeleeWeapon, Icons.Fist, [MeleeWeaponDamage, MeleeWeaponAttackSpeed]),
        (PanelsList.RangeWeapon, Icons.Pistol, [ScatterBullets]),
        (PanelsList.Special, Icons.Fire, [ExplosionDamageMult, ExplosionForceMult]),
        (PanelsList.Fly, Icons.Fly, [SuperFlySpeedMult, SuperFlySprintStaminaCost]),
        (PanelsList.Car, Icons.Car, [DrivingMaxSpeed, CarAcceleration]),
        (PanelsList.Defence, Icons.Shield, [BulletsDefence, EnergyDefence, ExplosionsDefence]),
    ];

    /// <summary>In its own colours, since the rules tint it white.</summary>
    static readonly Icon Raise = new(painter =>
    {
        painter.Circle(new(12, 12), 11.5f, Theme.Accent);
        painter.Picture(Icons.Plus, new(5, 5, 14, 14), Theme.OnAccent);
    });

    public static PanelAnimator Build(Widget parent, Action onClose)
    {
        var holder = parent.Child("Upgrades");
        var manager = holder.Add(new UpgradeManager { LevelPerStatLevel = LevelForEachPoint });
        var panel = holder.Panel("UpgradePanel(Clone)");
        var dialog = panel.ClosableDialog("upgrades.title", Width, onClose);
        var body = dialog.Row(32, alignment: Anchor.TopLeft);
        var tabs = body.Column(10).Named("Tabs").Sized(TabWidth, 0);
        var pages = body.Column().Named("Pages").Growing();
        manager.Panels = [.. Tabs.Select(tab => AddTab(tabs, pages, tab.Type, tab.Icon, tab.Stats))];
        // Pages are created visible, so this must follow the making of all seven, to leave just
        // the first one showing.
        Choose(manager, pages, Tabs[0].Type);
        AddFooter(dialog);
        return panel;
    }

    /// <summary>
    /// Finds the page by its name, so the pattern here and the one in AddTab must change together.
    /// </summary>
    static void Choose(UpgradeManager manager, Widget pages, PanelsList type)
    {
        manager.SwitchBackground(type);
        foreach (var page in pages.Transform.Children)
            page.Object.SetActive(page.Name == $"{type}Page");
    }

    static UpgradePanel AddTab(Widget tabs, Widget pages, PanelsList type, Sprite icon, StatsList[] stats)
    {
        var page = pages.Column(11).Named($"{type}Page");
        foreach (var stat in stats)
            AddRow(page, type, stat);

        var tab = tabs.CardButton(() => Choose(UpgradeManager.Instance, pages, type)).Named($"{type}Tab").Sized(0, TabHeight);
        // Each tab holds two complete faces, one above the other: accent for the chosen state and
        // clear for the rest. They go to UpgradePanel in that order, as separate objects.
        SceneObject Look(Colour face, Colour ink)
        {
            var look = tab.Shape("Look", face, Theme.ControlRadius).AsRow(18, new(22, 0));
            look.Icon(icon).Coloured(ink);
            look.Label($"upgrades.{type}", weight: FontWeight.Bold).Coloured(ink).Localized();
            return look.Object;
        }
        return new(type, Look(Theme.Accent, Theme.OnAccent), Look(Colour.Clear, Theme.Text));
    }

    static void AddRow(Widget page, PanelsList type, StatsList stat)
    {
        var card = page.Card($"{stat}Row").Sized(0, RowHeight).AsRow(28, new(30, 0));
        var texts = card.Column(8).Growing();
        texts.Alignment = Anchor.Left;
        var heading = texts.Row();
        heading.Label($"stat.{stat}", Theme.ButtonSize, FontWeight.Bold).Localized().Growing();
        var values = heading.Label("", weight: FontWeight.Bold).Coloured(Theme.AccentLight);
        texts.Caption($"stat.{stat}.text").Localized();
        var bar = Notched(texts.ProgressBar(height: 24));

        var side = card.Child("Side").Sized(130, RowHeight);
        var note = side.Caption("").Centred().Along(Anchor.Bottom, 56);
        var plus = side.Icon(Raise, ButtonSize).Named($"Raise{stat}").At(Anchor.Centre, 0, 14);
        // Stands in the same place as the plus, at 88 × 0.7, about 62, and Refresh shows it when
        // the stat is full.
        var full = side.Icon(Icons.Tick, ButtonSize * 0.7f).At(Anchor.Centre, 0, 14).Coloured(Theme.Good);
        var row = card.Add(new UpgradeElement { panel = type, stat = stat, ButtonImage = plus, progressBar = bar });

        // A full stat shows one value; otherwise the present value and the next are shown, so 2
        // points spent give the values for 2 and 3. Being full is tested before being locked, so a
        // full stat never asks for a level. The level needed is passed to the format in all three
        // cases, and a text without a placeholder simply ignores it.
        void Refresh()
        {
            bool isFull = UpgradeManager.IsMaxUpgrade(row), isLocked = !UpgradeManager.Instance.EnoughLevelForStatUping(row);
            full.SetVisible(isFull);
            values.Text = isFull ? ValueOf(stat, row.SpentPoints) : $"{ValueOf(stat, row.SpentPoints)}  →  {ValueOf(stat, row.SpentPoints + 1)}";
            string key = isFull ? "upgrades.full" : isLocked ? "upgrades.level" : "upgrades.cost";
            note.Text = string.Format(null, LocalizationManager.TextOf(key), UpgradeManager.Instance.LevelNeededFor(row));
        }
        // Handlers run in the order they were added, so Upgrade has changed the points before
        // Refresh reads them.
        plus.AsButton(row.Upgrade).Clicked += Refresh;
        card.Add(new WhenShown(Refresh));
    }

    /// <summary>Cuts the bar into one piece for each point.</summary>
    static ProgressBar Notched(ProgressBar bar)
    {
        // Starts at 1 and stops short of the count, since the bar's ends need no cut: a count of 5
        // would give cuts at 0.2, 0.4, 0.6 and 0.8. Without the cast, whole-number division would
        // put them all at 0.
        for (int point = 1; point < UpgradeManager.MaxUpgradeCount; point++)
            bar.Shape("Notch", Theme.Raised.WithAlpha(1)).CentredAt(new((float)point / UpgradeManager.MaxUpgradeCount, 0.5f)).Sized(5, 22);
        return bar;
    }

    /// <summary>
    /// Points index the stat's table and are clamped to it, so asking past the end repeats the last
    /// value. Four stats are shown as plain numbers with at most one decimal, and the others as
    /// percentages: 12.5 stays 12.5 for Health, while 0.25 for a defence becomes 25%.
    /// </summary>
    static string ValueOf(StatsList stat, int points)
    {
        float[] values = StatTable.Shared.GetStatMas(stat)!.values;
        float value = values[Maths.Clamp(points, 0, values.Length - 1)];
        return stat is StatsList.Health or HealthRegeneration or Stamina or SuperFlySprintStaminaCost ? $"{value:0.#}" : $"{value * 100:0}%";
    }

    static void AddFooter(Widget dialog)
    {
        var footer = dialog.Row();
        footer.Counter(Icons.Star, "").Showing(PlayerInfoType.LvL, "Level: ");
        var experience = footer.Counter(Icons.Trophy, "");
        // The counter is both the home of this component and the text it is linked to.
        experience.Add(new PlayerExperienceDisplay { TextLink = experience });
        footer.Counter(Icons.Upgrade, "").Coloured(Theme.AccentLight).Showing(PlayerInfoType.UpgradePoints, "Skill Points: ");
        footer.Spacer();
        footer.SecondaryButton("upgrades.video", UpgradeManager.GetSpReward, Icons.Video).Localized();
    }
}
