namespace Serialization;

public enum ProfileTrouble
{
    /// <summary>The file could not be read or decoded, and the game started anew.</summary>
    Unreadable,

    /// <summary>The file was in a campaign level that this build does not have, and the campaign started anew.</summary>
    UnknownLevel,

    /// <summary>The saves folder could not be looked into, and the game started anew without writing there.</summary>
    FolderUnreadable,
}

/// <summary>Why the stored profile was not taken as it was, and where its file has been kept.</summary>
public sealed record ProfileIncident(ProfileTrouble Trouble, KeptFile File);

/// <summary>Owns the player's profile and its file.</summary>
public sealed class PlayerProfileService : IWatchedSave
{
    public const string FileName = "Profile";

    private readonly IStorageService _storage;
    private PlayerProfileData? _profile;

    public PlayerProfileService() : this(new FileStorageService(FileStorageService.DefaultOptions))
    {
    }

    public PlayerProfileService(IStorageService storage) => _storage = storage;

    /// <summary>Raised once the profile is on disk, never after a write that failed.</summary>
    public event Action? Saved;

    public SaveWatch Saving { get; } = new("SaveProblem/CannotSave");

    /// <summary>Null only while <see cref="ProfileEmpty"/>, that is before <see cref="Initialize"/>.</summary>
    public PlayerProfileData RawProfile => _profile!;

    public bool ProfileEmpty => _profile is null;

    public bool IsLoadedFromSave => _profile?.System.LoadedFromSave == true;

    public short LoadedVersion => _profile?.System.LoadedVersion ?? 0;

    public short VersionRewardShown => _profile?.System.VersionRewardShown ?? 0;

    /// <summary>What the player has yet to be told. Whoever tells them clears it.</summary>
    public ProfileIncident? Incident { get; set; }

    /// <summary>Set when the game holds less than the file does; nothing is written for the rest of the run.</summary>
    public bool IsReadOnly { get; set; }

    public static PlayerProfileData CreateNew() => new();

    /// <summary>Always ends with a profile: a file that makes no sense is set aside, and a new one takes its place.</summary>
    public Promise Initialize()
    {
        try
        {
            _profile = ReadFromLocalStorage() ?? CreateNew();
        }
        catch (BinSerializationException)
        {
            Report(ProfileTrouble.Unreadable, _storage.SetAside(FileName));
            _profile = CreateNew();
        }

        return Promise.Completed;
    }

    /// <returns>Whether the file was written.</returns>
    public bool Save() => _profile is not null && !IsReadOnly && WriteToLocalStorage(_profile);

    /// <summary>A null mission clears the slot.</summary>
    public void SetMission(LevelType type, int levelId, MissionData? data)
    {
        RawProfile.SetMissionLevelId(type, levelId);
        RawProfile.SetMission(type, data);
        Save();
    }

    /// <summary>Clears the campaign's slot, whose level does not exist, once a copy of the file has been put aside.</summary>
    public void AbandonUnknownCampaignLevel()
    {
        Report(ProfileTrouble.UnknownLevel, _storage.CopyAside(FileName));
        SetMission(LevelType.Campaign, 0, null);
    }

    public void SetVersionRewardShown(short value)
    {
        if (_profile is null || value == VersionRewardShown)
            return;

        _profile.System.VersionRewardShown = value;
        Save();
    }

    public void SetSpitTestData(SplitTestData[] tests)
    {
        RawProfile.Player.SplitTests = tests;
        Save();
    }

    public void DeleteAll()
    {
        _storage.DeleteAllVersions(FileName);
        _profile = CreateNew();
    }

    /// <returns>Null when there is no file, or the storage could not read it.</returns>
    /// <exception cref="BinSerializationException">The file's body is no profile.</exception>
    public PlayerProfileData? ReadFromLocalStorage() => Logged(() =>
    {
        var stored = _storage.Read(FileName);
        Report(ProfileTrouble.Unreadable, stored.Unreadable);
        if (_storage.GetWriteFailure(FileName) is { } blocked)
            Saving.Failed(blocked);
        if (stored.IsEmpty)
            return null;

        var profile = Decode(stored.Data);
        profile.System.LoadedVersion = (short)stored.LoadedVersion;
        profile.System.LoadedFromSave = true;
        profile.System.AllowEcsSerialization |= profile.Player.TutorialPassed;
        return profile;
    });

    /// <returns>False when the storage failed, which it has logged.</returns>
    public bool WriteToLocalStorage(PlayerProfileData profile)
    {
        var isWritten = Logged(
            () => _storage.Write(FileName, VersionedSerializable.SerializeStatic(profile, debugMarkers: true)));
        if (isWritten)
        {
            Saving.Succeeded();
            Saved?.Invoke();
        }
        else if (_storage.GetWriteFailure(FileName) is { } failure)
        {
            Saving.Failed(failure);
        }

        return isWritten;
    }

    private static PlayerProfileData Decode(byte[] body)
    {
        try
        {
            return VersionedSerializable.DeserializeStatic<PlayerProfileData>(body) ??
                   throw new BinSerializationException("The file holds no profile");
        }
        catch (ArgumentException tooShort)
        {
            throw new BinSerializationException("The file ends before the profile does", tooShort);
        }
    }

    // A damaged file is to be expected, and its own message says what is wrong; anything else is a fault worth its trace.
    private static T Logged<T>(Func<T> operation)
    {
        try
        {
            return operation();
        }
        catch (BinSerializationException damaged)
        {
            Log.Error($"The file {FileName} is damaged: {damaged.Message.TrimEnd('.')}.");
            throw;
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            throw;
        }
    }

    private void Report(ProfileTrouble trouble, KeptFile? file)
    {
        if (file is null)
            return;

        Incident = new ProfileIncident(file.IsFolder ? ProfileTrouble.FolderUnreadable : trouble, file);

        // What the player reads about this says already that nothing is saved for now.
        if (!file.IsAside)
            Saving.MarkTold();
    }
}
