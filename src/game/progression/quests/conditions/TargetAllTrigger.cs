/*
 * Measures an integer trigger against a target, optionally subtracting a starting value kept in
 * the game context's quest params under a key built from this class, the trigger's type and the
 * target.
 */
using Models.EcsTriggers.Infrastructure;
using Models.Quests.Infrastructure;

namespace Models.Quests.Triggers;

/// <summary>Counts up to a target, either from zero or from where the player stood when it was first armed.</summary>
public sealed class TargetAllTrigger(IEcsTrigger<int> ecsTrigger, int target, bool fromCurrentPlayerValue)
    : QuestTrigger<int>(ecsTrigger)
{
    private readonly string _key = $"{typeof(TargetAllTrigger).FullName}{ecsTrigger.GetType().FullName}{target}";
    private GameContext _game = null!;

    protected override string TermArgument => target.ToString();

    public override Promise Initialize(EcsContexts contexts)
    {
        // Set before the base call, since the first report arrives during it and StartValue reads
        // _game.
        _game = contexts.GameContext!;
        return base.Initialize(contexts);
    }

    protected override void Measure(int value) => ReportCount(fromCurrentPlayerValue ? value - StartValue(value) : value, target);

    private int StartValue(int reported)
    {
        var startValues = _game.hasQuestParams ? _game.questParams.Value : [];
        // Only the first report under this key is stored: after a first 5, a later 8 counts as 3.
        if (startValues.TryAdd(_key, reported))
            _game.ReplaceQuestParams(startValues);
        return startValues[_key];
    }
}
