namespace Controllers.Global;

/// <summary>
/// Tells the player, in a dialog over everything, when a save could not be used and what has become of it, and when the
/// game cannot save one of the player's files. One message waits for the one before it to be read.
/// </summary>
public sealed class SaveProblemController
{
    /// <summary>The key of the dialog that lies on the loading screen's canvas.</summary>
    public const string DialogKey = "SaveProblem";

    private readonly PlayerProfileService _profile;
    private readonly LevelsService _levels;
    private readonly UIWindowContainer _windows;
    private readonly RollHistorySerializer _rollHistory;
    private readonly SaveWatch[] _saves;
    private Promise _lastMessage = Promise.Completed;

    public SaveProblemController(
        PlayerProfileService profile,
        LevelsService levels,
        UIWindowContainer windows,
        RollHistorySerializer rollHistory,
        IWatchedSave[] saves)
    {
        (_profile, _levels, _windows, _rollHistory) = (profile, levels, windows, rollHistory);
        _saves = saves.SelectToArray(save => save.Saving);
        foreach (var save in _saves)
            save.FailureBegan += failure => TellCannotSave(save, failure)?.Done();
        rollHistory.IncidentFound += () => TellOfRollHistory().Done();
    }

    /// <summary>Completes when the profile is usable and the player has read what that took, if anything.</summary>
    public Promise ResolveLoadProblems()
    {
        if (_levels.IsStoredCampaignLevelUnknown)
            _profile.AbandonUnknownCampaignLevel();

        var told = TellOfRollHistory();
        if (_profile.Incident is { } incident)
        {
            _profile.Incident = null;
            told = Tell($"{Localization.Get($"SaveProblem/{incident.Trouble}")} {Whereabouts(incident.File)}");
        }

        // A file whose place was found taken before anyone listened; the profile first, as it always speaks for itself.
        foreach (var save in _saves.OrderBy(save => save != _profile.Saving))
            if (save.TakeUntold() is { } failure)
                told = TellCannotSave(save, failure) ?? told;
        return told;
    }

    public Promise ReportFailedRestore() => Tell(Localization.Get("SaveProblem/NotRestored", Application.PersistentDataPath));

    private static string Whereabouts(KeptFile file) => Localization.Get(
        file switch
        {
            { IsFolder: true } => "SaveProblem/FolderLeftAlone",
            { IsAside: true } => "SaveProblem/KeptAside",
            _ => "SaveProblem/LeftInPlace",
        },
        file.Path);

    private static string CannotSave(SaveWatch save, WriteFailure failure)
    {
        var reason = failure.Problem == FileProblem.Other
            ? failure.Reason
            : Localization.Get($"SaveProblem/Reason/{failure.Problem}", Path.GetFileName(failure.Obstacle));
        return Localization.Get(save.Consequence, failure.Folder, reason);
    }

    // The profile always says what it loses. The other files stay quiet about a cause that the player is reading of already,
    // as when the whole disk is full.
    /// <returns>Null when the player is not told.</returns>
    private Promise? TellCannotSave(SaveWatch save, WriteFailure failure) =>
        save != _profile.Saving &&
        Array.Exists(_saves, other => other != save && other.Failure is { } known && known.IsLike(failure))
            ? null
            : Tell(CannotSave(save, failure));

    private Promise TellOfRollHistory()
    {
        if (_rollHistory.Incident is not { } file)
            return Promise.Completed;

        // A folder that cannot be read is the profile's to report, and it is the same folder.
        _rollHistory.Incident = null;
        if (file.IsFolder)
            return Promise.Completed;

        return Tell($"{Localization.Get("SaveProblem/RollHistoryUnreadable")} {Whereabouts(file)}");
    }

    // A message that could not be shown has failed its own caller already; the next one is shown all the same.
    private Promise Tell(string text) => _lastMessage = _lastMessage.Catch(_ => { }).Then(() =>
    {
        var dialog = _windows.GetWindow<SystemDialogView>(DialogKey)!;
        var read = new PromiseSource();
        dialog.SetData(Localization.Get("SaveProblem/Title"), text, Localization.Get("SaveProblem/Continue"), enableClose: false);
        dialog.ConfirmClick = () => read.Complete();
        dialog.Show();
        return read.Promise.Then(() => dialog.Hide());
    });
}
