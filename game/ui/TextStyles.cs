namespace Brazzle.Game;

/// <summary>The colours in which the kit's buttons, ribbons, cards and badges are drawn.</summary>
public enum Hue { Green, Blue, Orange, Red, Purple, Grey, Wood }

/// <summary>The paints of the game's lettering.</summary>
public static class TextStyles
{
    /// <summary>For wood, sky and sea.</summary>
    public static readonly TextStyle Cream = TextStyle.Default;

    /// <summary>For amounts and headlines.</summary>
    public static readonly TextStyle Gold = Cream with { FaceTop = Color.Hex(0xfff59a), FaceBottom = Color.Hex(0xffb01a) };

    /// <summary>For parchment and speech bubbles.</summary>
    public static readonly TextStyle Ink = TextStyle.Flat(Color.Hex(0x5a2f10));

    public static readonly TextStyle RedInk = TextStyle.Flat(Color.Hex(0xb0161f));

    /// <summary>Cream, outlined in a dark shade of what it is written on.</summary>
    public static TextStyle On(Hue hue) => Cream with
    {
        Outline = Color.Hex(hue switch
        {
            Hue.Green => 0x17520e,
            Hue.Blue => 0x0b2f66,
            Hue.Orange => 0x6b2f00,
            Hue.Red => 0x560a10,
            Hue.Purple => 0x32105e,
            Hue.Grey => 0x2f3342,
            _ => 0x42210b,
        }),
    };
}
