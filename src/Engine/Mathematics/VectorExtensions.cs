namespace Engine.Mathematics;

/// <summary>Conversions and single-axis changes for vectors.</summary>
public static class VectorExtensions
{
    extension(Vector3 _vector)
    {
        public Vector2 XY => new(_vector.X, _vector.Y);

        /// <summary>Of length 1, or zero if the vector has no direction.</summary>
        public Vector3 Normalized => _vector.LengthSquared() > 1e-10f ? Vector3.Normalize(_vector) : Vector3.Zero;

        public Vector3 WithX(float _x) => _vector with { X = _x };

        public Vector3 WithY(float _y) => _vector with { Y = _y };

        public Vector3 WithZ(float _z) => _vector with { Z = _z };

        public Vector3 ClampLength(float _max) => _vector.Length() > _max ? _vector.Normalized * _max : _vector;
    }

    extension(Vector2 _vector)
    {
        /// <summary>Of length 1, or zero if the vector has no direction.</summary>
        public Vector2 Normalized => _vector.LengthSquared() > 1e-10f ? Vector2.Normalize(_vector) : Vector2.Zero;

        /// <summary>Degrees from the x axis, from -180 to 180.</summary>
        public float Angle => MathF.Atan2(_vector.Y, _vector.X) * Maths.RAD_TO_DEG;

        public Vector2 WithX(float _x) => _vector with { X = _x };

        public Vector2 WithY(float _y) => _vector with { Y = _y };

        public Vector3 WithZ(float _z) => new(_vector, _z);

        public Vector2 ClampLength(float _max) => _vector.Length() > _max ? _vector.Normalized * _max : _vector;

        public Vector2 Rotated(float _degrees) => Vector2.Transform(_vector, Matrix3x2.CreateRotation(_degrees * Maths.DEG_TO_RAD));
    }
}
