namespace Brazzle.Game;

public sealed partial class LevelMapManager
{
    /// <summary>The room that the avatar keeps from the map's edge and from the nodes before its own.</summary>
    private const float AvatarClearance = 1.2f;

    /// <summary>At these two the avatar has a place of its own, on the way to the landmark.</summary>
    private const int SkullCaveLevel = 150, GhostChestLevel = 210;

    private static readonly Vector2[] AvatarOffsets =
        [new(-1.5f, 0), new(1.5f, 0), new(0, -1.5f), new(0, 1.7f), new(1.2f, 1.2f), new(1.2f, -1.2f), new(-1.2f, 1.2f), new(-1.2f, -1.2f)];

    private static readonly Vector3 BelowNode = new(0, -1.4f, 0);
    private static readonly Vector3 BesideGhostChest = new(8.52f, -5.38f, 0);

    private Captain? pirateInstance;

    public MapAvatar? myAvatar { get => field.Live; private set; }

    /// <summary>After these levels the avatar would stand in the way of a scene, and comes only when that is over.</summary>
    private bool IsAvatarHeldBack => UnlockELevelffect switch
    {
        48 => HasPirate(1),
        300 => HasPirate(2),
        448 => true,
        var level => StoryAfter(level) is not null,
    };

    /// <summary>Makes the avatar beside the newest node, or anew where it stands.</summary>
    public void CreateAvatars() => CreateAvatarAt(GetLevelAvatarPosition(lastLevel));

    /// <summary>Ends a win with the avatar on the map: one held back that no story scene made again comes beside the given level's node.</summary>
    private void ReturnAvatar(int level)
    {
        if (myAvatar is null) CreateAvatarAt(GetLevelAvatarPosition(level));
    }

    private void CreateAvatarAt(Vector3 home)
    {
        if (DemoMode) return;
        var position = myAvatar?.owner.position ?? home;
        myAvatar?.owner.Destroy();
        myAvatar = Avatars.SpawnPlayer(position);
        pirateInstance = Avatars.GiveFace(myAvatar);
    }

    public Vector3 GetLevelAvatarPosition(int level, bool isFriend = false)
    {
        level = InChapter(level);
        if (level == GhostChestLevel) return BesideGhostChest;
        if (Node(level)?.owner.position.XY.AtDepth() is not { } node) return GameCamera.position.XY.AtDepth();
        if (level == SkullCaveLevel) return node - BelowNode;

        var candidates = level > 1 ? AvatarOffsets.Select(offset => node + offset.AtDepth()) : [];
        return candidates.FirstOrDefault(candidate => HasRoomAt(candidate, level), node + BelowNode);
    }

    private bool HasRoomAt(Vector3 point, int level)
    {
        var margin = new Vector2(AvatarClearance);
        return Rect.Between(Mover.MapBottomLeft.XY + margin, Mover.MapTopRight.XY - margin).Contains(point.XY)
            && !levels.Take(level).Any(node => node is not null && Vector3.Distance(node.owner.position, point) < AvatarClearance);
    }

    private bool HasPirate(int slot) => slot < Landmarks.MapPirates.Length;

    private void SendAvatar(Vector3 target)
    {
        if (myAvatar is null) return;
        myAvatar.MoveAvatar(target);
        SoundManager.Current.PlayWheelRotateSound();
    }
}
