using Mosslight.Engine;

namespace Mosslight.Harness;

/// <summary>A disk on which one kind of operation fails. A failing write gets half way, as on a disk that fills up.</summary>
public sealed class FailingFiles : FileOperations
{
    public enum Step
    {
        CreateDirectory,
        Create,
        Write,
        Flush,
        Move,
    }

    public Step? FailAt { get; set; }

    /// <summary>Makes every folder refuse to be listed, as one that belongs to another user does.</summary>
    public bool CannotList { get; set; }

    /// <summary>What the failing step throws, given the step; by default a plain disk error.</summary>
    public Func<Step, Exception> Error { get; set; } = step => new IOException($"The disk failed at the step {step}.");

    /// <summary>Called at the moment of the failure, when the disk is as a killed process would leave it.</summary>
    public Action? Failing { get; set; }

    public override void Move(string from, string to, bool overwrite)
    {
        Pass(Step.Move);
        base.Move(from, to, overwrite);
    }

    public override string[] List(string folder, string mask, EnumerationOptions options) => CannotList
        ? throw new UnauthorizedAccessException($"Access to the path '{folder}' is denied.")
        : base.List(folder, mask, options);

    protected override void CreateDirectory(string path)
    {
        Pass(Step.CreateDirectory);
        base.CreateDirectory(path);
    }

    protected override FileStream Create(string path)
    {
        Pass(Step.Create);
        return base.Create(path);
    }

    protected override void Write(FileStream file, ReadOnlySpan<byte> content)
    {
        base.Write(file, content[..(content.Length / 2)]);
        file.Flush();
        Pass(Step.Write);
        base.Write(file, content[(content.Length / 2)..]);
    }

    protected override void FlushToDisk(FileStream file)
    {
        Pass(Step.Flush);
        base.FlushToDisk(file);
    }

    private void Pass(Step step)
    {
        if (step != FailAt)
            return;

        Failing?.Invoke();
        throw Error(step);
    }
}
