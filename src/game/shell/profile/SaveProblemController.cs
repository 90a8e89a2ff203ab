namespace Controllers.Global;

/// <summary>Tells the player, over the loading screen, when a save could not be used and what has become of it.</summary>
public sealed class SaveProblemController(PlayerProfileService profile, LevelsService levels, UIWindowContainer windows)
{
    /// <summary>The key of the dialog that lies on the loading screen's canvas.</summary>
    public const string DialogKey = "SaveProblem";

    /// <summary>Completes when the profile is usable and the player has read what that took, if anything.</summary>
    public Promise ResolveLoadProblems()
    {
        if (levels.IsStoredCampaignLevelUnknown)
            profile.AbandonUnknownCampaignLevel();
        if (profile.Incident is not { } incident)
            return Promise.Completed;

        profile.Incident = null;
        var whereabouts = incident.File.IsAside ? "SaveProblem/KeptAside" : "SaveProblem/LeftInPlace";
        return Tell($"{Localization.Get($"SaveProblem/{incident.Trouble}")} {Localization.Get(whereabouts, incident.File.Path)}");
    }

    public Promise ReportFailedRestore() => Tell(Localization.Get("SaveProblem/NotRestored", Application.PersistentDataPath));

    private Promise Tell(string text)
    {
        var dialog = windows.GetWindow<SystemDialogView>(DialogKey)!;
        var read = new PromiseSource();
        dialog.SetData(Localization.Get("SaveProblem/Title"), text, Localization.Get("SaveProblem/Continue"), enableClose: false);
        dialog.ConfirmClick = () => read.Complete();
        dialog.Show();
        return read.Promise.Then(() => dialog.Hide());
    }
}
