/*
 * Names the game's sound clips and gives each common effect a method that plays it. Most of these
 * methods pass a clip to PlayOnAudioSource, which finds a source in the shared pool, restarts a
 * clip that a source already holds and drops the sound when no source is free. Jewel landings,
 * jewel pops and the wheel have sources of their own and bypass the pool. The lists hold variants
 * that are chosen by index or at random, so the order of their items matters to callers.
 */
namespace Brazzle.Game;

public sealed partial class SoundManager
{
    /// <summary>Places in <see cref="CreateFireSound"/>.</summary>
    public const int SlowFire = 0, FastFire = 1;

    /// <summary>
    /// Each of these properties makes its clip once, with the manager, and returns the same object
    /// at every read. A repeated play therefore hands SourceOf the very clip that a source may
    /// still hold, which is how the repeat restarts that source instead of taking another.
    /// </summary>
    public AudioClip IncorrectMoveSound { get; } = new AudioClip("incorrect-move");
    public AudioClip BananaCollectSound { get; } = new AudioClip("banana-collect");
    public AudioClip BombExplosionSound { get; } = new AudioClip("bomb-explosion");
    public AudioClip CreateGoldSound { get; } = new AudioClip("create-gold");
    public AudioClip GoldExplodeSound { get; } = new AudioClip("gold-explode");
    public AudioClip CreateSilverSound { get; } = new AudioClip("create-silver");
    public AudioClip SilverExplodeSound { get; } = new AudioClip("silver-explode");
    public AudioClip ClickSound { get; } = new AudioClip("click");
    public AudioClip BoardDropSound { get; } = new AudioClip("board-drop");
    public AudioClip BoardLandedSound { get; } = new AudioClip("board-landed");
    public AudioClip BoardMoveUpSound { get; } = new AudioClip("board-move-up");
    public AudioClip BlockDestroySound { get; } = new AudioClip("block-destroy");
    public AudioClip TimeBonusSound { get; } = new AudioClip("time-bonus");
    /// <summary>
    /// The asset is called orb-charge although the property speaks of an explosion, so search for
    /// both names when replacing the sound.
    /// </summary>
    public AudioClip OrbExplosionSound { get; } = new AudioClip("orb-charge");
    public AudioClip OrbCreationSound { get; } = new AudioClip("orb-creation");
    public AudioClip FireHitSound { get; } = new AudioClip("fire-hit");
    public AudioClip PuzzleTurnSound { get; } = new AudioClip("puzzle-turn");
    public AudioClip PuzzleRevealSound { get; } = new AudioClip("puzzle-reveal");
    public AudioClip WhipSound { get; } = new AudioClip("whip");
    public AudioClip CoinSound { get; } = new AudioClip("coins");
    public AudioClip BuyItemSuccessSound { get; } = new AudioClip("buy-success");
    public AudioClip CoinPickupSound { get; } = new AudioClip("coin-pickup");
    public AudioClip StarSound { get; } = new AudioClip("star");
    public AudioClip WebCreateSound { get; } = new AudioClip("web-create");
    public AudioClip WebDestroySound { get; } = new AudioClip("web-destroy");
    public AudioClip WallHealSound { get; } = new AudioClip("wall-heal");
    public AudioClip LeafDestroySound { get; } = new AudioClip("leaf-destroy");
    public AudioClip orbBeamSound { get; } = new AudioClip("orb-beam");
    public AudioClip orbBlastSound { get; } = new AudioClip("orb-blast");
    public AudioClip waterSpawnSound { get; } = new AudioClip("water-spawn");
    public AudioClip waterHitSound { get; } = new AudioClip("water-hit");
    public AudioClip doubleGoldExplosion { get; } = new AudioClip("double-gold");
    public AudioClip fuseSound { get; } = new AudioClip("fuse");
    public AudioClip arrowLoadSound { get; } = new AudioClip("arrow-load");

    /// <summary>By the fire's strength.</summary>
    public IReadOnlyList<AudioClip> CreateFireSound { get; } =
        [new AudioClip("fire-create-1"), new AudioClip("fire-create-2"), new AudioClip("fire-create-3")];

    /// <summary>
    /// PlayItemRevealSound picks by place, 0 to 4. The gate's sound is the last item, so a new
    /// reveal sound put before it would move the gate away from index 4.
    /// </summary>
    public IReadOnlyList<AudioClip> ItemRevealSounds { get; } =
    [
        new AudioClip("item-reveal-1"), new AudioClip("item-reveal-2"), new AudioClip("item-reveal-3"), new AudioClip("item-reveal-4"),
        new AudioClip("gate-sinks"),
    ];

    /// <summary>
    /// The captain takes these by place and pairs each with a fixed duration or a spelled code: 0
    /// for the short laugh, 1 for the long one, 2 for the third and 3 for the one he spells.
    /// Reordering the list would pair clips with the wrong movement.
    /// </summary>
    public IReadOnlyList<AudioClip> LaughSounds { get; } =
    [
        new AudioClip("captain-laugh-1"), new AudioClip("captain-laugh-2"), new AudioClip("captain-laugh-3"),
        new AudioClip("captain-laugh-4"),
    ];

    public void PlayClickSound() => PlayOnAudioSource(ClickSound);
    public void PlayCoinSound() => PlayOnAudioSource(CoinSound);
    public void PlayBuySuccessSound() => PlayOnAudioSource(BuyItemSuccessSound);
    public void PlayIncorrectMoveSound() => PlayOnAudioSource(IncorrectMoveSound);
    public void PlayLeafDestroySound() => PlayOnAudioSource(LeafDestroySound);
    public void PlayTimeBonusSound() => PlayOnAudioSource(TimeBonusSound);
    public void PlayCreateSilverSound() => PlayOnAudioSource(CreateSilverSound);
    public void PlaySilverExplosionSound() => PlayOnAudioSource(SilverExplodeSound);
    public void PlayCreateGoldSound() => PlayOnAudioSource(CreateGoldSound);
    public void PlayGoldExplosionSound() => PlayOnAudioSource(GoldExplodeSound);
    public void PlayBoardDropSound() => PlayOnAudioSource(BoardDropSound);
    public void PlayBoardLandedSound() => PlayOnAudioSource(BoardLandedSound);
    public void PlayBoardMoveUpSound() => PlayOnAudioSource(BoardMoveUpSound);
    public void PlayBombExplosionSound() => PlayOnAudioSource(BombExplosionSound);
    public void PlayOrbCreationSound() => PlayOnAudioSource(OrbCreationSound);
    public void PlayOrbExplosionSound() => PlayOnAudioSource(OrbExplosionSound);
    public void PlayHitFireSound() => PlayOnAudioSource(FireHitSound);
    public void PlayPuzzleTurnSound() => PlayOnAudioSource(PuzzleTurnSound);
    public void PlayPuzzleRevealSound() => PlayOnAudioSource(PuzzleRevealSound);
    /// <summary>
    /// Moving the board uses the whip clip, so a change to WhipSound is heard here.
    /// </summary>
    public void PlayBoardMoveSound() => PlayOnAudioSource(WhipSound);
    public void PlayStarSound() => PlayOnAudioSource(StarSound);
    public void PlayOrbBeamSound() => PlayOnAudioSource(orbBeamSound);
    public void PlayOrbBlastSound() => PlayOnAudioSource(orbBlastSound);
    public void PlayWaterSpawnSound() => PlayOnAudioSource(waterSpawnSound);
    public void PlayWaterHitSound() => PlayOnAudioSource(waterHitSound);
    public void PlayDoubleGoldExplosion() => PlayOnAudioSource(doubleGoldExplosion);
    /// <summary>
    /// Draws from the whole list and plays only the sound. The captain's own RandomLaugh also makes
    /// him act.
    /// </summary>
    public void PlayRandomLaugh() => PlayOnAudioSource(Rng.Looks.Pick(LaughSounds));
    /// <summary>
    /// Takes 0 to 2, and any other index throws. SlowFire and FastFire name the first two places;
    /// the third has no constant.
    /// </summary>
    public void PlayCreateFireSound(int index) => PlayOnAudioSource(CreateFireSound[index]);
    /// <summary>
    /// Unlike Captain.SayAha, this does not check the index, so a number outside 0 to 4 throws.
    /// </summary>
    public void PlayItemRevealSound(int index) => PlayOnAudioSource(ItemRevealSounds[index]);
    /// <summary>
    /// Plays on a source kept for this one sound. It takes no place in the pool of seven, is not
    /// dropped when the pool is busy, and keeps the quieter volume that was set when the source was
    /// made.
    /// </summary>
    public void PlayJewelLandSound() => _tockSound.Play();
    public void PlayJewelPopSound() => _jewelPopSound.Play();
    public void PlayWheelRotateSound() => _wheelRotateSound.Play();
}
