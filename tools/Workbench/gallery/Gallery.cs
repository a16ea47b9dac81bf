/*
 * Draws the named sheets, or the whole catalogue if no name is given, and writes their pages into
 * a folder. The content is installed once; each sheet then gets its own Studio, and its scenes are
 * unloaded before the next begins. An exception that is logged makes the result 1, though the
 * drawing goes on.
 */
using Content;
using Desktop;

namespace Workbench;

/// <summary>Draws contact sheets of what the game is made of.</summary>
static class Gallery
{
    public static int Draw(string folder, string[] names)
    {
        var sheets = names.Length == 0 ? Catalogue.All<Sheet>() : [.. names.Select(Catalogue.Named<Sheet>)];
        int exceptions = 0;
        Log.Written += (level, line) =>
        {
            exceptions += level == LogLevel.Exception ? 1 : 0;
            if (level >= LogLevel.Warning)
                Console.Error.WriteLine(line);
        };

        using var display = Display.Open();
        Scenes.AreLoadsImmediate = true;
        GameContent.Install();
        foreach (var sheet in sheets)
        {
            // Seeding anew for each sheet keeps its dice rolls independent of the sheets drawn
            // before it.
            Dice.Shared = new Dice(1);
            display.Window.Resize(sheet.TileSize.Width, sheet.TileSize.Height);
            var studio = new Studio(display);
            sheet.Shoot(studio);
            Scenes.UnloadEverything();

            foreach (string path in ContactSheet.Write(studio.Shots, sheet.Columns, Path.Combine(folder, Catalogue.NameOf(sheet))))
                Console.WriteLine(path);
        }
        return exceptions == 0 ? 0 : 1;
    }
}
