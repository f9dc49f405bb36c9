using System.Numerics;

namespace SixRooms.Game.Core;

/// <summary>A hotspot rectangle in the 720 x 1280 reference frame (origin bottom-left, y up).
/// A tap holds only strictly inside it.</summary>
public sealed class TouchPoint(float startX, float startY, float endX, float endY)
{
    public Vector3 startPoint = new(startX, startY, 0);
    public Vector3 endPoint = new(endX, endY, 0);

    public float X1 => startPoint.X;
    public float Y1 => startPoint.Y;
    public float X2 => endPoint.X;
    public float Y2 => endPoint.Y;
    public float CenterX => (startPoint.X + endPoint.X) / 2;
    public float CenterY => (startPoint.Y + endPoint.Y) / 2;

    public bool Holds(float x, float y) => Y1 < y && y < Y2 && X1 < x && x < X2;

    public static readonly TouchPoint Nowhere = new(0, 0, 0, 0);

    public override string ToString() => $"({X1}, {Y1})-({X2}, {Y2})";
}
