namespace Serialization;

/// <summary>A file of the player's whose failed writes the player must hear of.</summary>
public interface IWatchedSave
{
    SaveWatch Saving { get; }
}

/// <summary>
/// Follows the writes of one file for the player's sake. The first failure of a run is news; the others of the run are not,
/// and a write that works ends the run.
/// </summary>
/// <param name="consequence">
/// The term that tells the player what is lost while the file cannot be written, with the folder as {0} and the reason as {1}.
/// </param>
public sealed class SaveWatch(string consequence)
{
    private bool _isTold;

    public string Consequence => consequence;

    /// <summary>Why the last write failed; null when it worked, or before the first.</summary>
    public WriteFailure? Failure { get; private set; }

    /// <summary>
    /// Raised, on the writing thread, at the first failure of a run that the player has not already been told of. A failure
    /// that nobody hears of is not news yet, so the next one is told.
    /// </summary>
    public event Action<WriteFailure>? FailureBegan;

    public void Succeeded() => (Failure, _isTold) = (null, false);

    public void Failed(WriteFailure failure)
    {
        Failure = failure;
        if (_isTold || FailureBegan is null)
            return;

        _isTold = true;
        FailureBegan?.Invoke(failure);
    }

    /// <summary>A failure that came before anyone listened, which the player is now to be told of; null when there is none.</summary>
    public WriteFailure? TakeUntold()
    {
        if (_isTold || Failure is null)
            return null;

        _isTold = true;
        return Failure;
    }

    /// <summary>The player knows already, from another message, that the file is not being written.</summary>
    public void MarkTold() => _isTold = true;
}
