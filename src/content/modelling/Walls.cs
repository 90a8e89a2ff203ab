using static Mosslight.Content.Modelling.Paint;

namespace Mosslight.Content.Modelling;

/// <summary>
/// One storey of a house. The camera only ever sees a building's front and right side (one that is turned the other way is
/// mirrored), so only those two are finished.
/// </summary>
public readonly record struct Walls(Pen Foot, double Width, double Height, double Depth, Color Color)
{
    public Pen Top => Foot.Up(Height);

    public Pen Front(double x, double y) => Foot.At(x, y, -Depth / 2);

    public Pen Side(double z, double y) => Foot.At(Width / 2, y, z).Turn(-90);

    public Walls OnPlinth(Color? stone = null)
    {
        Foot.Box(Width + 0.14, 0.22, Depth + 0.14, stone ?? Stone);
        return this;
    }

    /// <summary>Corner posts, rails and braces.</summary>
    public Walls Timbered(Color? beams = null)
    {
        var color = beams ?? Timber;
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1) })
            Foot.At(x * (Width / 2 - 0.04), z * (Depth / 2 - 0.04)).Box(0.15, Height, 0.15, color);
        foreach (var (wall, length) in Faces())
        {
            wall.Up(Height - 0.12).Box(length, 0.12, 0.06, color);
            wall.Box(length, 0.1, 0.06, color);
            foreach (var end in wall.Pair(length / 2))
                end.Beam(0, Height - 0.45, -0.36, Height - 0.08, 0.07, color);
        }

        return this;
    }

    /// <summary>Overlapping boards.</summary>
    public Walls Boarded()
    {
        var rows = (int)Math.Round(Height / 0.24);
        foreach (var (wall, length) in Faces())
            for (var row = 0; row < rows; row++)
                wall.At(0, Height * row / rows, -0.03).Tilt(5)
                    .Panel(length, Height / rows - 0.03, Foot.Dice.Vary(Color).Shaded(row == rows - 1 ? 0.7 : 0));
        return this;
    }

    /// <summary>A scatter of bricks or stones that show through.</summary>
    public Walls Bricked()
    {
        var dice = Foot.Dice;
        foreach (var (wall, length) in Faces())
            for (var y = 0.28; y < Height - 0.2; y += 0.2)
                for (var x = dice.Between(0.2, 0.6); x < length - 0.2; x += dice.Between(0.4, 1.1))
                    wall.At(x - length / 2, y, -0.012).Panel(0.3, 0.14, Color.Times(dice.Pick(0.8, 0.86, 1.06)));
        return this;
    }

    /// <summary>Painted or stone corners and a cornice.</summary>
    public Walls Trimmed(Color trim)
    {
        foreach (var (x, z) in new[] { (-1, -1), (1, -1), (1, 1) })
            Foot.At(x * (Width / 2 - 0.05), z * (Depth / 2 - 0.05)).Box(0.19, Height, 0.19, trim);
        Top.Up(-0.1).Box(Width + 0.16, 0.12, Depth + 0.16, trim);
        return this;
    }

    /// <summary>A tiled roof whose slope faces the front.</summary>
    public Pen Roof(double height, Color tiles) => Top.Gable(Width, Depth, height, tiles, Color);

    /// <summary>A tiled roof whose gable faces the front.</summary>
    public Pen GableRoof(double height, Color tiles) => Top.Turn(90).Gable(Depth, Width, height, tiles, Color).Turn(-90);

    public Pen HipRoof(double height, Color tiles) => Top.Hip(Width, Depth, height, tiles);

    private (Pen Wall, double Length)[] Faces() => [(Front(0, 0), Width), (Side(0, 0), Depth)];
}
