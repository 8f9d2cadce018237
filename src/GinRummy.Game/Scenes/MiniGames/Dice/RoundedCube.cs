namespace GinRummy.Scenes;

/// <summary>The surface of a cube from -1 to 1 with rounded edges, as triangles.</summary>
internal static class RoundedCube
{
    public const float EdgeRadius = 0.26f;

    /// <summary>Half the side of the flat part of a face.</summary>
    public const float Flat = 1 - EdgeRadius;

    /// <summary>Where the lines of a face's grid lie before it is rounded: close together along the edges.</summary>
    private static readonly float[] Grid = [-1, -0.89f, -0.81f, -Flat, Flat, 0.81f, 0.89f, 1];

    private static readonly Vector3[] Axes = [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ];

    private static readonly Vector3[] SharpPoints =
    [
        .. from axis in Enumerable.Range(0, 3)
           from side in new[] { 1, -1 }
           from down in Grid
           from across in Grid
           select side * (Axes[axis] + across * Axes[(axis + 1) % 3]) + down * Axes[(axis + 2) % 3],
    ];

    public static (Vector3 Position, Vector3 Normal)[] Vertices { get; } =
    [
        .. from point in SharpPoints
           let core = Vector3.Clamp(point, new Vector3(-Flat), new Vector3(Flat))
           let normal = Vector3.Normalize(point - core)
           select (core + EdgeRadius * normal, normal),
    ];

    /// <summary>Three vertices for each triangle, counter-clockwise as seen from outside.</summary>
    public static ushort[] Triangles { get; } =
    [
        .. from first in Enumerable.Range(0, SharpPoints.Length)
           let row = Grid.Length
           where first % row < row - 1 && first / row % row < row - 1
           from offset in new[] { 0, 1, row + 1, 0, row + 1, row }
           select (ushort)(first + offset),
    ];

    /// <summary>The lines that the rounded edges are wrapped around.</summary>
    public static (Vector3 From, Vector3 To)[] Edges { get; } =
    [
        .. from axis in Enumerable.Range(0, 3)
           from first in new[] { Flat, -Flat }
           from second in new[] { Flat, -Flat }
           let middle = first * Axes[(axis + 1) % 3] + second * Axes[(axis + 2) % 3]
           select (middle - Flat * Axes[axis], middle + Flat * Axes[axis]),
    ];
}
