/*
 * Creates a character in two steps. SpawnCharacter makes the game entity with a position and a
 * model id, and CreateCharacterView later builds its scene object, for which the entity must have
 * received its CharacterModel from CharacterInitializeSystem. The templates must have been loaded
 * by Initialize before that, or no view name is found. The scene object lives as long as its
 * visual entity.
 */
namespace Controllers.Game;

/// <summary>Creates characters and their scene views.</summary>
public sealed class CharacterSpawnController(
    GameContext game,
    VisualsContext visuals,
    IAssetProvider assetProvider,
    RenderGlobals renderGlobals,
    CharactersRootView charactersRoot)
{
    /// <summary>
    /// These ids must match character records of the level, since CharacterInitializeSystem deletes
    /// a character whose id is not found.
    /// </summary>
    public const string SimpleCharacter = "simple-mossling";
    public const string AngryCharacter = "power-mossling";

    private static readonly Quaternion FacingTheViewer = Maths.Euler(0, 180, 0);

    private Dictionary<string, Template> _templates = [];

    public Promise Initialize() => assetProvider.LoadByLabel<Template>(nameof(AssetLabel.Characters)).Then(templates =>
    {
        // Names are matched without regard to case, so two templates that differ only in case make
        // ToDictionary throw.
        _templates = templates.ToDictionary(template => template.Name, StringComparer.InvariantCultureIgnoreCase);
    });

    public void SpawnCharacter(GameEntity spawnPoint)
    {
        var percentAngry = CharacterParametersController.CurrentValue(game.characterParameterChanceAngryEntity!);
        // The chance is in percent: at 25, a roll of 10 gives the power model and a roll of 60 the
        // simple one.
        SpawnCharacter(spawnPoint.logicPosition.Value, percentAngry >= Rng.Range(0f, 100f) ? AngryCharacter : SimpleCharacter);
    }

    public void SpawnCharacter(Vector2 position, string modelId)
    {
        var character = game.CreateEntity();
        character.AddLogicPosition(position);
        character.AddCharacterConfig(modelId);
    }

    public void CreateCharacterView(GameEntity character)
    {
        var name = character.characterModel.Model.ViewNames.RandomItem();
        if (!_templates.TryGetValue(name, out var template))
        {
            Log.Error($"There is no character view named '{name}'.");
            // The character itself remains in the game, only without a view.
            return;
        }

        var instance = template.InstantiateObject(charactersRoot.Object);
        instance.Transform.Position = character.logicPosition.Value.ToX0Z();
        instance.Transform.Rotation = FacingTheViewer;

        var visual = visuals.CreateLinkedEntity(character);
        visual.Destroying += DestroyInstance;
        visual.AddTransform(instance.Transform);
        visual.AddWorldPosition(instance.Transform.Position);
        visual.AddWorldRotation(instance.Transform.Rotation);
        instance.GetExistingComponent<SceneEcsObject>().Bind(visual);
        // Checked after Bind, because nothing earlier in this method adds a character view.
        if (visual.hasCharacterView)
            visual.characterView.Value.ShadowDir = renderGlobals.MainLight.Transform.Forward with { Y = 0 };

        void DestroyInstance(Entity destroyed)
        {
            // Unsubscribing first makes the handler serve a single destruction.
            destroyed.Destroying -= DestroyInstance;
            instance.Destroy();
        }
    }
}
