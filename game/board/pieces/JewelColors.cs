namespace Brazzle.Game;

/// <summary>The colour tags of pieces. A level with n colours plays with the first n of <see cref="Plain"/>.</summary>
public static class JewelColors
{
    public const string Blue = "blue", Red = "red", Green = "green", Pink = "pink", Yellow = "yellow", White = "white", Orb = "orb";

    public static IReadOnlyList<string> Plain { get; } = [Blue, Red, Green, Pink, Yellow, White];

    public static string OfFixedCode(int code) => code switch
    {
        CellCode.Green => Green,
        CellCode.Red => Red,
        CellCode.Pink => Pink,
        CellCode.Yellow => Yellow,
        CellCode.White => White,
        _ => Blue,
    };
}
