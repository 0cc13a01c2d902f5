/*
 * Holds the fixed colour and light sets of the yards and hands them out by location number. For
 * turns a location counted from 1 into an index counted from 0, and falls back to the first entry
 * outside the range, so a caller gets a palette for any number. YardSurroundings takes such a
 * palette to YardFence and YardProps for their materials, and uses its light and sky for the
 * scene. The entries are built once and shared, so the same location yields the same object each
 * time.
 */
using Yardworks.Engine.Rendering;

namespace Yardworks.Yard.Surroundings;

/// <summary>
/// One palette per location: a sandy back lot at noon, a grey rail yard, a green market edge,
/// a concrete freight depot, and a red-earth mega yard in the warm late sun.
/// </summary>
public static class YardPalettes
{
    /// <summary>
    /// The order is the location order: For(1) reads entry 0 and For(5) entry 4, while For(0) and
    /// For(6) both give entry 0. Moving an entry therefore gives its look to another location, and
    /// appending one extends the accepted range by itself. Containers needs at least one colour,
    /// because YardProps picks an index from it at random. TowardSun is a direction with y pointing
    /// up and is not of length 1 here: the last entry has the smallest y, 0.8, and the largest
    /// sideways lean, so its sun stands lowest.
    /// </summary>
    private static readonly YardPalette[] All =
    [
        new(
            Sand: Color.FromHex(0xD9C08C), Patch: Color.FromHex(0xCDB17A), Worn: Color.FromHex(0xE3CFA2), Crack: Color.FromHex(0xA88D5E),
            Track: Color.FromHex(0xBFA170), Outside: Color.FromHex(0xA9B865), OutsidePatch: Color.FromHex(0x97A957),
            Fence: Color.FromHex(0x8FA3AD), FencePost: Color.FromHex(0x5E6B73),
            Containers: [Color.FromHex(0xD9553F), Color.FromHex(0x3F7FC4), Color.FromHex(0x4FA35A)],
            Shed: Color.FromHex(0xE8DCC2), Roof: Color.FromHex(0xB5543C), Scrap: Color.FromHex(0x8C8A86), Rust: Color.FromHex(0xA8623A),
            Sky: Color.FromHex(0x9CCBEB),
            SunColor: new(0.52f, 0.48f, 0.40f), SkyLight: new(0.62f, 0.64f, 0.68f), GroundLight: new(0.46f, 0.40f, 0.34f),
            TowardSun: new(-0.35f, 1f, -0.5f)),
        new(
            Sand: Color.FromHex(0xC9BBA0), Patch: Color.FromHex(0xB9AB90), Worn: Color.FromHex(0xD6CAB2), Crack: Color.FromHex(0x8F8470),
            Track: Color.FromHex(0xA89C86), Outside: Color.FromHex(0xA6A296), OutsidePatch: Color.FromHex(0x948F83),
            Fence: Color.FromHex(0x9C8B70), FencePost: Color.FromHex(0x6B5B45),
            Containers: [Color.FromHex(0xE08A2E), Color.FromHex(0x2F6FA8), Color.FromHex(0x9A3B35)],
            Shed: Color.FromHex(0xC9B99A), Roof: Color.FromHex(0x5F6E78), Scrap: Color.FromHex(0x7E7C78), Rust: Color.FromHex(0x9C5633),
            Sky: Color.FromHex(0xA9C8DE),
            SunColor: new(0.50f, 0.47f, 0.42f), SkyLight: new(0.62f, 0.64f, 0.68f), GroundLight: new(0.44f, 0.41f, 0.37f),
            TowardSun: new(0.3f, 1f, -0.55f)),
        new(
            Sand: Color.FromHex(0xE2CF9F), Patch: Color.FromHex(0xD4BE8A), Worn: Color.FromHex(0xEBDDB6), Crack: Color.FromHex(0xB0976A),
            Track: Color.FromHex(0xC7AE7C), Outside: Color.FromHex(0x86BE5C), OutsidePatch: Color.FromHex(0x74AD4E),
            Fence: Color.FromHex(0xF2EEE4), FencePost: Color.FromHex(0x4C8C5A),
            Containers: [Color.FromHex(0xF2B33D), Color.FromHex(0xE0644F), Color.FromHex(0x57A9D6)],
            Shed: Color.FromHex(0xF5E9CF), Roof: Color.FromHex(0x3F9C6B), Scrap: Color.FromHex(0x92908A), Rust: Color.FromHex(0xB06A3F),
            Sky: Color.FromHex(0x8FD0F0),
            SunColor: new(0.52f, 0.50f, 0.40f), SkyLight: new(0.60f, 0.66f, 0.66f), GroundLight: new(0.44f, 0.42f, 0.32f),
            TowardSun: new(-0.45f, 1f, -0.4f)),
        new(
            Sand: Color.FromHex(0xC8C4B8), Patch: Color.FromHex(0xB8B4A7), Worn: Color.FromHex(0xD6D3C9), Crack: Color.FromHex(0x8A877D),
            Track: Color.FromHex(0xA8A59A), Outside: Color.FromHex(0x9BAA78), OutsidePatch: Color.FromHex(0x8A9A69),
            Fence: Color.FromHex(0x3F6E8C), FencePost: Color.FromHex(0x2B4A5E),
            Containers: [Color.FromHex(0x2F8F8A), Color.FromHex(0xE0713A), Color.FromHex(0x7A5AA8)],
            Shed: Color.FromHex(0xD8D4CA), Roof: Color.FromHex(0x3F6E8C), Scrap: Color.FromHex(0x83827E), Rust: Color.FromHex(0xA05C38),
            Sky: Color.FromHex(0xA3CFE6),
            SunColor: new(0.50f, 0.49f, 0.45f), SkyLight: new(0.62f, 0.65f, 0.70f), GroundLight: new(0.42f, 0.41f, 0.38f),
            TowardSun: new(0.4f, 1f, -0.45f)),
        new(
            Sand: Color.FromHex(0xD6AE85), Patch: Color.FromHex(0xC9A078), Worn: Color.FromHex(0xE2BE96), Crack: Color.FromHex(0x9E6B45),
            Track: Color.FromHex(0xBF946A), Outside: Color.FromHex(0xC99A5E), OutsidePatch: Color.FromHex(0xB88A50),
            Fence: Color.FromHex(0x7A4A36), FencePost: Color.FromHex(0x4E2F24),
            Containers: [Color.FromHex(0x2F6FA8), Color.FromHex(0xE8C040), Color.FromHex(0x3F9C6B)],
            Shed: Color.FromHex(0xEAD2B0), Roof: Color.FromHex(0x8C3B2E), Scrap: Color.FromHex(0x8A7F78), Rust: Color.FromHex(0xB35E32),
            Sky: Color.FromHex(0xF2C89A),
            SunColor: new(0.58f, 0.46f, 0.32f), SkyLight: new(0.62f, 0.58f, 0.58f), GroundLight: new(0.48f, 0.38f, 0.30f),
            TowardSun: new(-0.6f, 0.8f, -0.45f)),
    ];

    /// <summary>The palette of location <paramref name="location"/> (1 to 5); the first for any other number.</summary>
    public static YardPalette For(int location) => location >= 1 && location <= All.Length ? All[location - 1] : All[0];

    /// <summary>
    /// Taken from the array, so it stays equal to the highest location that For answers with a
    /// palette of its own; a loop over locations runs from 1 to Count inclusive.
    /// </summary>
    public static int Count => All.Length;
}
