/*
 * Supplies the backdrops of Chapter 1 from a fixed table and enters each in the catalogue under
 * its folder and name. Register hands over the Build method of each record, not a built scene, so
 * registering loads no picture. BoardScenery picks a place by the same names, so a name changed
 * here must be changed there too.
 */
namespace Brazzle.Game;

/// <summary>Every place in which a level is played. <see cref="BoardScenery"/> says which levels each is for.</summary>
public sealed class Backdrops : ICatalogSection
{
    /// <summary>
    /// Mover points count from the top left of the picture, so a larger Y stands lower: in the
    /// first entry the crab at 1385 is below the ship at 905. Build turns them into cells from the
    /// picture's centre and flips Y.
    /// </summary>
    private static readonly Backdrop[] All =
    [
        new("Chapter 1/Skull", "chapter-1/skull", Air.Sunshine,
            ("island/ship", 175, 905, 0.42f), ("kit/gull", 370, 300, 0.6f), ("kit/gull", 740, 380, 0.45f), ("island/crab", 560, 1385, 1),
            ("kit/wave", 250, 1060, 1), ("kit/wave", 690, 1080, 1), ("kit/spray", 565, 880, 0.9f)),
        new("Chapter 1/Bridge", "chapter-1/bridge", Air.Sunshine,
            ("kit/gull", 480, 330, 0.55f), ("kit/gull", 590, 390, 0.4f), ("kit/foam", 455, 1135, 0.95f), ("kit/spray", 455, 1030, 1.1f),
            ("kit/boat", 420, 1490, 1.1f), ("kit/ripple", 400, 1370, 1.2f)),
        new("Chapter 1/Chest", "chapter-1/chest", Air.Leaves,
            ("kit/sparkle", 370, 880, 1), ("kit/sparkle", 540, 920, 0.8f), ("kit/sparkle", 640, 1085, 0.7f)),
        new("Chapter 1/Gate", "chapter-1/gate", Air.Sunshine,
            ("kit/flame", 305, 862, 1), ("kit/flame", 595, 862, 1), ("kit/gull", 430, 310, 0.5f), ("kit/gull", 530, 360, 0.38f)),
        new("Chapter 1/Key", "chapter-1/key", Air.Fireflies,
            ("island/key", 450, 790, 1.7f), ("kit/gull", 380, 330, 0.5f), ("kit/gull", 560, 390, 0.38f), ("kit/sparkle", 520, 720, 0.8f)),
        new("Chapter 1/Mountains", "chapter-1/mountains", Air.Snow,
            ("kit/flame", 610, 1392, 1.1f), ("kit/cloud", 250, 400, 0.8f), ("kit/cloud", 690, 560, 0.7f), ("kit/gull", 660, 340, 0.45f)),
        new("Chapter 1/SkullCave", "chapter-1/skull-cave", Air.Embers,
            ("kit/flame", 200, 1088, 1.5f), ("kit/flame", 700, 1088, 1.5f), ("cave/bat", 180, 330, 0.7f), ("cave/bat", 690, 300, 0.55f),
            ("cave/bat", 600, 390, 0.45f), ("kit/mist", 450, 1360, 1.4f)),
    ];

    /// <summary>
    /// The key of the first entry becomes "Background/Chapter 1/Skull".
    /// </summary>
    public void Register(Catalog catalog)
    {
        foreach (var backdrop in All) catalog.Add(Backdrop.Folder + backdrop.Name, backdrop.Build);
    }
}
