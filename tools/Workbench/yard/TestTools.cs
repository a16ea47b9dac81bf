using Game;
using Game.Character.Demo;
using Game.Items;
using Game.Shop.DialogPanels;

namespace Workbench;

/// <summary>A panel of the buttons that the test components answer to, since the yard has no editor to press them in.</summary>
sealed class TestTools : Component
{
    const float Width = 180;

    public Vector2 PanelPos = new(10, 10);

    /// <summary>The yard's panel of the touch widgets that the game's panels do without.</summary>
    public required TouchBench Bench;

    readonly OverlayWindow panel = new();
    (string Caption, Action Do)[] buttons = [];

    protected override void OnFirstFrame()
    {
        var helper = Require<TestsHelper>();
        var items = Require<TestItemSystem>();
        var log = Require<TestUI>();
        var killer = Require<PlayerKiller>();
        var visitor = Require<SpawnDespawn>();
        var switcher = Require<PlayerSwitchTest>();
        var (wipe, clear) = (Require<ClearAllData>(), Require<ClearPrefsButton>());
        var (figures, poser) = (Require<PrefabsSetuper>(), Require<TransformTweaker>());
        buttons =
        [
            ("Hurt the hero", helper.SetDamage), ("Topple the hero", helper.ChangeOnRagdoll), ("Offer help now", helper.HelpfulAds),
            ("List the items", items.ShowAllItems), ("Log gems", log.Work), ("Kill the hero", killer.KillPlayer),
            ("Blow up ahead", BlowUpAhead), ("Bring a visitor", visitor.Spawn), ("Send it away", visitor.Despawn),
            ("Become the champion", switcher.StartTest), ("Be the hero again", switcher.StopTest),
            ("Wipe all data", wipe.ClearAll), ("Clear the preferences", clear.Click),
            ("Lay out figures", figures.SetupPrefs), ("Take them away", figures.ClearPrefs), ("Copy the hero's pose", poser.Tweak),
            ("Open the touch bench", Bench.Toggle), ("Show its gadgets", () => Bench.ShowGadgets(true)),
        ];
    }

    /// <summary>A grenade's blast ten metres in front of the hero, out of its reach.</summary>
    static void BlowUpAhead()
    {
        var hero = Game.Character.PlayerManager.Instance.Player.Transform;
        ExplosionSFX.Instance?.Emit(hero.Position + hero.Forward * 10, Content.Effects.Blasts.Grenade);
    }

    protected override void OnOverlay()
    {
        panel.Begin(new(PanelPos.X, PanelPos.Y, Width, OverlayWindow.RowHeight + 8 + buttons.Length * (OverlayWindow.RowHeight + 4)), "Tests");
        foreach (var (caption, action) in buttons)
        {
            if (Overlay.Button(panel.Row(), caption))
                action();
        }
    }
}
