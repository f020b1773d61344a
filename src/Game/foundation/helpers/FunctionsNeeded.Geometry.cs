namespace Pipstorm.Game;

public static partial class FunctionsNeeded
{
    /// <summary>The direction of a vector, anticlockwise from the x axis, from 0 to a full turn; 0 for the zero vector.</summary>
    public static float CalculateAngle(Vector2 TheVector, bool IsRadian)
    {
        if (TheVector == Vector2.Zero)
            return 0;
        var slope = MathF.Atan(MathF.Abs(TheVector.Y / TheVector.X)) * 180 / MathF.PI;
        var degrees = (TheVector.X >= 0, TheVector.Y >= 0) switch
        {
            (true, true) => slope,
            (false, true) => 180 - slope,
            (false, false) => 180 + slope,
            (true, false) => 360 - slope,
        };
        return IsRadian ? degrees * MathF.PI / 180 : degrees;
    }

    public static Vector2 GetRandomDirection()
    {
        var (sin, cos) = MathF.SinCos(Rand.Range(0f, MathF.Tau));
        return new Vector2(cos, sin);
    }

    /// <summary>The size of a node's sprite in world units.</summary>
    public static Vector2 SizeOfSpriteWithScaling(SpriteNode TheSprite) =>
        SizeOfSpriteNOScaling(TheSprite) * TheSprite.WorldScale;

    public static Vector2 SizeOfSpriteNOScaling(SpriteNode TheSprite) => TheSprite.Sprite?.Size ?? Vector2.Zero;

    /// <summary>The centre, when the padding leaves nothing of the rectangle.</summary>
    public static Vector2 GetNearestPointInsideRectangle(Vector2 point, Vector2 corner1, Vector2 corner2, float padding)
    {
        var min = Vector2.Min(corner1, corner2) + new Vector2(padding);
        var max = Vector2.Max(corner1, corner2) - new Vector2(padding);
        return min.X > max.X || min.Y > max.Y ? (corner1 + corner2) / 2 : Vector2.Clamp(point, min, max);
    }

    /// <summary>Rows, columns and indexes of a grid all count from 1.</summary>
    public static int ConvertFromMatrixToIndex(int row, int column, int TotalColumns) => column + TotalColumns * (row - 1);

    public static int ConvertFromIndexToMatrix_GetRow(int Index, int TotalColumns) => (Index - 1) / TotalColumns + 1;

    public static int ConvertFromIndexToMatrix_GetColumn(int Index, int TotalColumns) => (Index - 1) % TotalColumns + 1;

    public static TwoInt ConvertFromIndexToMatrix_GetBoth(int Index, int TotalColumns) =>
        new(ConvertFromIndexToMatrix_GetRow(Index, TotalColumns), ConvertFromIndexToMatrix_GetColumn(Index, TotalColumns));
}
