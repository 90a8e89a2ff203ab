namespace Mosslight.Bench;

public readonly record struct Figure(string Name, double Value);

/// <summary>The figures of one subject. Every class that implements this is found and run.</summary>
public interface ISubject
{
    IEnumerable<Figure> Measure();
}
