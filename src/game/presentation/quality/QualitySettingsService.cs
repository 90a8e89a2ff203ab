/*
 * Keeps the current quality level, stores it in the preferences and applies it to the engine
 * preset and the shader limit. Initialize loads the config, restores a stored level and applies
 * it; with none stored, Apply takes the answer of Detect and stores that, so later starts do not
 * guess again.
 */
namespace Controllers.Global;

/// <summary>The graphics quality: the player's choice, or on the first start a guess from the graphics device.</summary>
public sealed class QualitySettingsService(IAssetProvider assetProvider) : IDisposable
{
    public const string PreferenceKey = "QualitySettingsService.QualityLevel";

    private const QualityLevel DefaultLevel = QualityLevel.Medium;

    private QualityConfig? _qualityConfig;
    private QualityLevel? _currentLevel;

    public event Action? QualityChanged;

    /// <summary>Medium when the config could not be loaded, so that the game still starts.</summary>
    public QualityLevel CurrentQuality => _currentLevel ?? DefaultLevel;

    public Promise Initialize() => assetProvider.Load<QualityConfig>(QualityConfig.AssetName).Then(config =>
    {
        // Has to come before Apply, because Detect reads the device lists and ApplyRenderSettings
        // does nothing without a config.
        _qualityConfig = config;
        Restore();
        Apply();
    });

    public void SetQuality(QualityLevel quality, bool apply)
    {
        _currentLevel = quality;
        Preferences.SetInt(PreferenceKey, (int)quality);
        QualityChanged?.Invoke();
        if (apply)
            Apply();
    }

    public void Apply()
    {
        // With apply set to true, SetQuality would call back into this method and everything below
        // would run twice.
        if (_currentLevel is null)
            SetQuality(Detect(), apply: false);

        var name = CurrentQuality.ToString();
        Log.Info($"QualitySettings.Apply: {name}");
        // Presets are found by the enum member's name, so the two must stay equal. Without a match
        // the preset stays as it was, but the shader limit is still applied.
        if (QualitySettings.Presets.FirstOrDefault(preset => preset.Name == name) is { } found)
            QualitySettings.Current = found;
        else
            Log.Error($"Cannot find quality: {name}");
        ApplyRenderSettings(CurrentQuality);
    }

    public void ApplyRenderSettings(QualityLevel level) => _qualityConfig?.Apply(level);

    public void Dispose()
    {
    }

    private void Restore()
    {
        // IsDefined turns down both -1, which means nothing is stored, and combinations such as 3.
        // The level then stays null and Apply detects one.
        var stored = (QualityLevel)Preferences.GetInt(PreferenceKey, -1);
        if (!Enum.IsDefined(stored))
            return;

        _currentLevel = stored;
        QualityChanged?.Invoke();
    }

    private QualityLevel Detect()
    {
        var device = Rendering.Device.Name.Trim();
        // The lists are tried from low to high, so a device named in two of them gets the lower
        // level.
        if (_qualityConfig?.AndroidLowQualityGpu.Contains(device) == true)
            return QualityLevel.Low;
        if (_qualityConfig?.AndroidMiddleQualityGpu.Contains(device) == true)
            return QualityLevel.Medium;
        if (_qualityConfig?.AndroidHighQualityGpu.Contains(device) == true)
            return QualityLevel.Normal;

        Log.Error($"unable find Android gpu: {Rendering.Device.Name}, used by default {DefaultLevel}");
        return DefaultLevel;
    }
}
