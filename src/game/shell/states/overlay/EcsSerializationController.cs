namespace Controllers.Game;

/// <summary>The only path between the entity contexts and the profile, and the switch that allows saving.</summary>
public sealed class EcsSerializationController : IDisposable
{
    private readonly PlayerProfileService _profile;
    private readonly Container<GameInitModel> _gameInit;
    private readonly IProfileDataSerializer[] _serializers;
    private readonly GameContext _game;
    private readonly LevelsService _levels;

    public EcsSerializationController(
        PlayerProfileService profile,
        Container<GameInitModel> gameInit,
        IProfileDataSerializer[] serializers,
        GameContext game,
        LevelsService levels)
    {
        (_profile, _gameInit, _serializers, _game, _levels) = (profile, gameInit, serializers, game, levels);
        EnableSerialization = levels.LevelLoadCompleted;
        levels.OnAfterLevelLoaded += OnLevelLoaded;
    }

    [Flags]
    public enum Options
    {
        None = 0,

        /// <summary>Only what a level change carries over.</summary>
        TransferData = 1,

        Default = None,
    }

    /// <summary>Off until the level has started, and again once it is being left.</summary>
    public bool EnableSerialization { get; set; }

    /// <summary>The level holds only part of the saved state, so saving it would destroy the rest.</summary>
    public bool RestoreFailed { get; private set; }

    private bool IsGameInitialized => _gameInit.Value is { IsInitialized: true };
    private bool CanSave => IsGameInitialized && EnableSerialization;

    /// <summary>Copies the contexts into the profile and writes it. After a failure the file stays as it was.</summary>
    public void Serialize(Options options = Options.Default) => Save(() => CopyToProfile(options));

    /// <summary>Copies the contexts into the profile, for a write that is about to follow.</summary>
    public void UpdateProfile()
    {
        if (CanSave)
            Log.Guard(() => CopyToProfile(Options.None));
    }

    /// <summary>Writes the profile as the last <see cref="Serialize"/> left it.</summary>
    public void WriteProfile() => Save(null);

    public void Deserialize()
    {
        if (!IsGameInitialized)
        {
            Log.Error($"{nameof(EcsSerializationController)}: Cannot load ECS state - game not loaded!");
            return;
        }

        try
        {
            _game.ReplaceLevelId(_levels.LevelId);
            foreach (var serializer in _serializers)
                serializer.Deserialize(_profile.RawProfile, _levels.LevelType);
        }
        catch (Exception exception)
        {
            RestoreFailed = _profile.IsReadOnly = true;
            Log.Exception(exception);
        }
    }

    public void Dispose()
    {
        _levels.OnAfterLevelLoaded -= OnLevelLoaded;
        Serialize();
    }

    private void OnLevelLoaded() => EnableSerialization = !RestoreFailed;

    private void CopyToProfile(Options options)
    {
        foreach (var serializer in _serializers)
        {
            if (options.HasFlag(Options.TransferData))
                serializer.TransferData(_profile.RawProfile);
            else
                serializer.Serialize(_profile.RawProfile);
        }
    }

    private void Save(Action? updateProfile)
    {
        if (CanSave)
            Log.Guard(updateProfile + (() => _profile.Save()));
    }
}
