namespace Models;

[Flags]
public enum LabelOptions
{
    Default = 2,

    /// <summary>The bare number, without the currency's sprite before it.</summary>
    NonRich = 4,
}
