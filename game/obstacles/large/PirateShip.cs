/*
 * Maps the hit number that LargeBlock counts to what breaks. Break picks the part, which is hidden
 * or goes through ShootOff, and each call ends in the costume's Rock motion. The cells stay
 * occupied until Wreck bursts the figure and clears them.
 */
namespace Brazzle.Game;

/// <summary>A ship that loses planks, flag, mast and cannon to eight hits, and frees all its cells when the ninth wrecks it.</summary>
public sealed class PirateShip() : LargeBlock(new AudioClip("ship-hit"))
{
    private const float FlagForce = 140, Force = 160;
    private static readonly string[] cracks = Costume.Numbered("plank", 4);

    public static void EmptyCell(int x, int y) => ClearCell(x, y);

    /// <summary>Breaks a part off and pushes it upward.</summary>
    public void AddForce(string part, float force) => figure.KnockOff(part, force, ForceDepth);

    protected override void Break(int hit)
    {
        switch (hit)
        {
            case <= 4:
                ShowDust(cracks[hit - 1]);
                figure.Hide(cracks[hit - 1]);
                break;
            case 5:
                ShootOff("flag", FlagForce);
                break;
            case 6:
                // Puts in place the stump that hit 7 will knock off.
                figure.Swap("mast", "mast-bottom");
                ShootOff("mast-top", Force);
                break;
            case 7:
                ShootOff("mast-bottom", Force);
                break;
            case 8:
                ShootOff("cannon", Force);
                break;
            default:
                Wreck();
                break;
        }
        figure.Play("Rock");
    }

    private void ShootOff(string part, float force)
    {
        // ShowDust looks the part up to find its position, so it comes before the part is knocked
        // off.
        ShowDust(part);
        AddForce(part, force);
    }

    private void Wreck()
    {
        ShowDust("hull");
        figure.Emit(CreatureEffects.Explosion, "hull");
        figure.Burst(Force, ForceDepth);
        // Counts the six cells row by row from the lower left: cell 3 is 3 % 2 = 1 across and 3 /
        // 2 = 1 up.
        for (var cell = 0; cell < Width * Height; cell++) EmptyCell(column + cell % Width, row + cell / Width);
    }
}
