/*
 * Fills two catalogue shelves: one with superpowers, one with items that swap the player's prefab.
 * AddTo opens both, hands the first to AddAbilities and fills the second by looping over the
 * Changers table. AddAbilities goes entry by entry instead of using a table, because some powers
 * refer to items added just before them. Each entry joins a game item to a name, a price, a
 * picture and a preview, and the results stay on the shelves under the given catalogue object.
 */
using Content.People;
using Content.Screens;
using Game.Items;
using Game.Shop;
using Stance = Game.Shop.PrevewAnimationController.PreviewAnimType;

namespace Content.Catalogue;

/// <summary>The catalogue's entries for the superpowers, and for the characters that the player can become for a while.</summary>
public static class PowerItems
{
    /// <summary>
    /// These stay clear of the Power values, which are also item IDs and run from 300 to 308.
    /// </summary>
    public const int SuperheroId = 400, RobotId = 401;

    static readonly (int Id, string Name, Price Price, Template Body, Look Look, Template Statue)[] Changers =
    [
        (SuperheroId, "Superhero", new(4000, Level: 2), Champion.Template, Champion.Look, Champion.Statue),
        (RobotId, "Road robot", new(8000, Level: 4), Robot.Template, Robot.Look, Robot.Statue),
    ];

    public static void AddTo(SceneObject catalogue)
    {
        AddAbilities(new(catalogue, ItemsTypes.Ability, "Superpowers", Icons.Fly));
        var changers = new Shelf(catalogue, ItemsTypes.PowerUp, "Transformations", Icons.Transform);
        foreach (var (id, name, price, body, look, statue) in Changers)
        {
            // The picture gets a function that fetches the mesh, not the mesh itself, while the
            // preview shows the separate statue template.
            changers.Add(new GameItemPlayerChanger { ID = id, NewPlayerPrefab = body }, name, price, ItemPictures.Of(() => look.Mesh, tilt: 0),
                Previews.InGarage(statue, PreviewCameraPositions.GarageRobot));
        }
    }

    static void AddAbilities(Shelf shelf)
    {
        // Returns the item that was put on the shelf, so that a later entry can list it in
        // DependentGameItems.
        GameItemAbility Add(GameItemAbility ability, string name, Price price, Stance stance, Icon sign, Icon? note = null)
        {
            // The medal is orange when IsActive is set and blue otherwise. The optional note is a
            // second sign that tells variants apart, as fire marks the shock wave beside the plain
            // super landing.
            var medal = ItemPictures.Medal(sign, ability.IsActive ? Palette.Orange : Palette.Blue, note);
            return shelf.Add(ability, name, price, medal, Previews.OnDummy(stance));
        }

        // Kept in a variable because the sky hook and both hardened flights depend on it, so it
        // has to be added before them.
        var flight = Add(new GameItemFly { ID = (int)Power.Flight, IsActive = true }, "Flight", 2500, Stance.IronFly, Icons.Fly);
        Add(new GameItemSuperKick { ID = (int)Power.SuperKick, IsActive = true }, "Super kick", 1000, Stance.SuperKick, Icons.Kick);
        Add(new GameItemRope { ID = (int)Power.Rope, IsActive = true }, "Rope", Price.Free, Stance.ShootRope, Icons.Rope);
        Add(new GameItemWallClimb { ID = (int)Power.WallClimb }, "Wall climbing", Price.Free, Stance.ClimbWalls, Icons.Climb);
        var landing = Add(
            new GameItemSuperLanding { ID = (int)Power.SuperLanding }, "Super landing", Price.Free, Stance.SuperLanding, Icons.Land);
        Add(new GameItemSuperLanding { ID = (int)Power.LandingBlast, SuperLandingExplosion = true, DependentGameItems = [landing] },
            "Shock wave", 1800, Stance.SuperLanding, Icons.Land, Icons.Fire);
        Add(new GameItemRope { ID = (int)Power.RopeInFlight, UseInFly = true, DependentGameItems = [flight] },
            "Sky hook", 1500, Stance.ShootRope, Icons.Rope, Icons.Fly);
        Add(new GameItemFly { ID = (int)Power.CrashproofFlight, CollisionInvulnerInFly = true, DependentGameItems = [flight] },
            "Crashproof flight", new(5000, Level: 4), Stance.IronFly, Icons.Fly, Icons.Shield);
        Add(new GameItemFly { ID = (int)Power.BlastproofFlight, ExplosionInvulnerInFly = true, DependentGameItems = [flight] },
            "Blastproof flight", new(6000, Level: 6), Stance.IronFly, Icons.Fly, Icons.Fire);
    }
}
