namespace Brazzle.Game;

// PENDING(board): goes once every template of the board exists.
internal static class StandIn
{
    public static ObjectTemplate Load(string path) =>
        ObjectTemplate.Find(path) ?? ObjectTemplate.Find("Pending/" + path) ?? new ObjectTemplate(() => new SceneObject(path));
}
