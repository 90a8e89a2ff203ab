namespace Models;

/// <summary>The members are spelled like the entries of the sound database, which are looked up by these names.</summary>
public enum SoundNameEnum
{
    button,
    production,
    accent_chicken,
    accent_sheep,
    accent_cow,
    accent_bee,
    accent_duck,
    accent_pig,
    accent_ostrich,
    accent_alpaca,
    accent_deer,
    accent_unicorn,
    accent_ambient,
}
