namespace Brazzle.Platform;

/// <summary>Conversions between points of the plane and positions with depth.</summary>
public static class Vectors
{
    extension(Vector3 position)
    {
        public Vector2 XY => new(position.X, position.Y);
    }

    extension(Vector2 point)
    {
        public Vector3 AtDepth(float z = 0) => new(point, z);

        /// <summary>Turned anticlockwise.</summary>
        public Vector2 Rotated(float degrees) => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees)));
    }
}
