namespace Utils;

/// <summary>What the running live events do to the characters; 1 without an event.</summary>
public static class CharacterEventFactors
{
    extension(GameContext game)
    {
        public float PowerEventFactor => game.hasIncreaseCharacterPowerEvent ? game.increaseCharacterPowerEvent.Value : 1;

        public float SpeedEventFactor => game.hasIncreaseMovementSpeedEvent ? game.increaseMovementSpeedEvent.Value : 1;

        /// <summary>The power that the character would deliver if it arrived now.</summary>
        public float PowerCarriedBy(GameEntity character) => character.characterPower.Value * game.PowerEventFactor;
    }
}
