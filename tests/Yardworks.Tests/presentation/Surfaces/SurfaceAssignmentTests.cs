/*
 * Checks which surface picture each material is drawn with, in the scenes of the locations and in
 * the wagon and crane looks built on their own. The location test builds each scene in a fresh
 * game world, walks its mesh renderers and looks their materials up by name in YardSurfaces, while
 * Bevelled and the location's palette add rules for some of those names. It also gathers the names
 * it meets, so a table entry that no scene uses fails at the end. The second test reads its
 * materials straight from the looks and needs no world.
 */
using Yardworks.Content.Scenes;
using Yardworks.Core.Days;
using Yardworks.Core.State;
using Yardworks.Engine.Rendering;
using Yardworks.Presentation.Surfaces;
using Yardworks.Processing.Wagons;
using Yardworks.Tests.TestSupport;
using Yardworks.Vehicles;
using Yardworks.Vehicles.Cranes;
using Yardworks.Yard.Surroundings;

namespace Yardworks.Tests.Presentation.Surfaces;

public sealed class SurfaceAssignmentTests
{
    // What each material of a location's scene is made of; a name given twice belongs to two
    // looks (the lots' wooden posts and the yard fence's steel ones).
    private static readonly (string Material, SurfacePicture Picture)[] YardSurfaces =
    [
        ("YardSand", SurfaceTextures.Grit), ("YardPatch", SurfaceTextures.Grit), ("YardWorn", SurfaceTextures.Grit),
        ("YardTrack", SurfaceTextures.Grit), ("YardRut", SurfaceTextures.Tread), ("OutsideLand", SurfaceTextures.Grit),
        ("OutsidePatch", SurfaceTextures.Grit), ("LotGravel", SurfaceTextures.Grit),
        ("FencePanel", SurfaceTextures.Corrugation), ("FencePost", SurfaceTextures.WornPaint), ("FencePost", SurfaceTextures.WoodGrain),
        ("FenceRail", SurfaceTextures.WoodGrain), ("LotCrate", SurfaceTextures.Planks), ("LotTyre", SurfaceTextures.Tread),
        ("PropContainer", SurfaceTextures.Corrugation), ("PropShed", SurfaceTextures.Corrugation), ("PropRoof", SurfaceTextures.Corrugation),
        ("PropRust", SurfaceTextures.Rust), ("PropScrap", SurfaceTextures.Rust), ("PropSteel", SurfaceTextures.ScratchedMetal),
        ("PropTyre", SurfaceTextures.Tread),
        ("TrashPassive", SurfaceTextures.WornPaint), ("JunkRust", SurfaceTextures.Rust), ("JunkRubber", SurfaceTextures.Tread),
        ("JunkChrome", SurfaceTextures.ScratchedMetal), ("JunkSteel", SurfaceTextures.ScratchedMetal),
        ("ParkingAsphalt", SurfaceTextures.Asphalt), ("ParkingKerb", SurfaceTextures.Concrete), ("ParkingBarrier", SurfaceTextures.WornPaint),
        ("BuildCrate", SurfaceTextures.Planks), ("BuildScaffold", SurfaceTextures.WornPaint), ("UpgradePad", SurfaceTextures.ScratchedMetal),
        ("ShredderHopper", SurfaceTextures.ScratchedMetal), ("ShredderFrame", SurfaceTextures.ScratchedMetal),
        ("ShredderBlade", SurfaceTextures.ScratchedMetal), ("ShredderPressHead", SurfaceTextures.WornPaint), ("ShredderBelt", SurfaceTextures.Tread),
        ("FoodVat", SurfaceTextures.ScratchedMetal), ("FoodFrame", SurfaceTextures.ScratchedMetal), ("FoodBelt", SurfaceTextures.Tread),
        ("SellPad", SurfaceTextures.Concrete), ("SellPanel", SurfaceTextures.WornPaint),
    ];

    /// <summary>
    /// A day that falls in each location, found at location - 1: location 3 uses day 5. There must
    /// be at least as many entries as DayCalendar.LocationCount, or the loop over the locations
    /// runs past the end.
    /// </summary>
    private static readonly int[] FirstDays = [1, 3, 5, 8, 11];

    // Boxes big enough to show their edges are chamfered.
    private static readonly string[] Bevelled =
        ["FencePanel", "LotCrate", "PropContainer", "PropShed", "PropRust", "BuildCrate", "ShredderHopper", "ShredderFrame", "FoodVat", "SellPad", "ParkingKerb"];

    [Fact]
    public void EveryLocationKeepsItsPaletteAndDressesItsMaterialsInTheirSurfaces()
    {
        var seen = new HashSet<string>();
        for (var location = 1; location <= DayCalendar.LocationCount; location++)
        {
            // Guards the table of days: if the calendar shifts, the test stops here instead of
            // building a scene on a day of another location.
            Assert.Equal(location, DayCalendar.LocationOfDay(FirstDays[location - 1]));
            var palette = YardPalettes.For(location);
            foreach (var renderer in Renderers(location))
            {
                var material = renderer.Material;
                seen.Add(material.Name);
                // A name missing from the table gives an empty list and skips the picture check,
                // so a new material is covered only once it is added there.
                if (Expected(material.Name) is { Count: > 0 } pictures)
                {
                    // Any picture listed for the name will do. A FencePost passes with worn paint
                    // or with wood grain, because the name alone does not tell which of the two
                    // posts it is.
                    Assert.True(pictures.Exists(p => p.Sprite == material.Texture), $"location {location}: {material.Name} is drawn with {material.Texture?.Id ?? "no picture"}");
                    Assert.True(material.TextureScale > 0f, $"{material.Name} has no texture scale");
                }
                if (Array.IndexOf(Bevelled, material.Name) >= 0)
                {
                    Assert.InRange(material.Bevel, 0.03f, 0.08f);
                }
                // Four names take their colour from the palette; the rest give null, which the
                // check below lets through.
                var paletteColor = material.Name switch
                {
                    "YardSand" => palette.Sand,
                    "FencePanel" => palette.Fence,
                    "PropShed" => palette.Shed,
                    "PropRust" => palette.Rust,
                    _ => (Color?)null,
                };
                Assert.True(paletteColor is null || material.Color == paletteColor, $"location {location}: {material.Name} lost its colour");
            }
        }
        // Names are gathered over all the locations, so a material needs to appear in only one of
        // them.
        Assert.All(YardSurfaces, entry => Assert.Contains(entry.Material, seen));
    }

    [Fact]
    public void TheLooksBuiltAwayFromTheYardCarryTheirSurfacesToo()
    {
        var wagons = new WagonLook();
        // Paint and Trim are read from this instance, while Tread, Rubber and DeckPlate are static
        // members of CraneLook.
        var crane = new CraneLook(CraneBlueprints.All[0]);
        (Material Material, SurfacePicture Picture)[] looks =
        [
            (wagons.MetalWagon, SurfaceTextures.WornPaint), (wagons.Chassis, SurfaceTextures.ScratchedMetal),
            (wagons.Sleeper, SurfaceTextures.WoodGrain), (wagons.Platform, SurfaceTextures.Concrete), (wagons.Roof, SurfaceTextures.Corrugation),
            (crane.Paint, SurfaceTextures.WornPaint), (crane.Trim, SurfaceTextures.ScratchedMetal),
            (CraneLook.Tread, SurfaceTextures.Tread), (CraneLook.Rubber, SurfaceTextures.Tread), (CraneLook.DeckPlate, SurfaceTextures.ScratchedMetal),
        ];
        // Compares references, so a look has to hold the picture's own sprite; a second one with
        // equal pixels would fail.
        Assert.All(looks, look => Assert.Same(look.Picture.Sprite, look.Material.Texture));
        // The crane keeps its blueprint's paint under the picture.
        Assert.Equal(CraneBlueprints.All[0].Paint, crane.Paint.Color);
    }

    /// <summary>
    /// Collects every match instead of stopping at the first: FencePost gives two pictures,
    /// YardSand one and an unlisted name an empty list.
    /// </summary>
    private static List<SurfacePicture> Expected(string material)
    {
        var pictures = new List<SurfacePicture>();
        foreach (var entry in YardSurfaces)
        {
            if (entry.Material == material)
            {
                pictures.Add(entry.Picture);
            }
        }
        return pictures;
    }

    private static List<MeshRenderer> Renderers(int location)
    {
        // The world is disposed on return, so callers should only read plain values from the
        // renderers, such as the material's name, colour and texture.
        using var game = new GameTestWorld();
        // The day and the player are put in place before the scene is loaded, so the location is
        // built in a game that already stands on one of its days.
        game.Add<GameData>().LevelDayNum = FirstDays[location - 1];
        game.Add<Player>();
        var name = $"Location{location}";
        game.World.Scenes.Register(name, _ => LocationScenes.Build(game.World, location, content: null));
        game.World.Scenes.LoadAdditive(name);
        // The new objects get two frames to settle before they are inspected.
        game.Host.RunFrames(2);
        var renderers = new List<MeshRenderer>();
        foreach (var root in game.World.Scenes.GetScene(name)!.Roots)
        {
            // One list is handed to each root in turn and gathers the renderers of the whole
            // scene; true asks for those on inactive objects as well.
            root.GetComponentsInChildren(renderers, true);
        }
        return renderers;
    }
}
