using Content.City;
using Game;
using Game.GlobalComponent;
using Game.UI;

namespace Workbench;

/// <summary>The main menu at three points of its flight, and in Chinese. The scenario "every-screen" pictures all the other screens.</summary>
sealed class MenuSheet : Sheet
{
    public override (int Width, int Height) TileSize => (960, 540);

    public override int Columns => 2;

    public override void Shoot(Studio studio)
    {
        PortMeridian.Prepare(static _ => { });
        Scenes.Load(nameof(Constants.Scenes.PerformanceDetecting));
        studio.Pass(0.2f);
        LocalizationManager.GetInstance.setLang(LocalizationManager.english);
        studio.Pass(0.2f);
        studio.Shoot("device test");
        Scenes.Find<PerformanceDetecting>()!.PlayAnyway();

        foreach (var (caption, afterSeconds) in (ReadOnlySpan<(string, float)>)[("menu", 2), ("furthest west", 21), ("furthest east", 45)])
        {
            studio.Pass(afterSeconds);
            studio.Shoot(caption);
        }

        // The language button's badge and every label switch on the next frame.
        LocalizationManager.GetInstance.setLang(LocalizationManager.chinese);
        studio.Pass(0.2f);
        studio.Shoot("in Chinese");
    }
}
