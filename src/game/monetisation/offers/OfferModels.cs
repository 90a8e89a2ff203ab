using System.Text.Json.Serialization;

namespace Modules;

/// <summary>How an offer looks. Its type picks the factory that builds the view.</summary>
[JsonPolymorphic(TypeDiscriminatorPropertyName = "kind")]
[JsonDerivedType(typeof(ScreenBadgeOfferModel), "badge")]
[JsonDerivedType(typeof(FlyingObjectOfferModel), "flying")]
[JsonDerivedType(typeof(ObjectPopupOfferModel), "popup")]
public interface IOfferModel;

/// <summary>An offer that opens a window when it is tapped.</summary>
public interface IOfferWithWindowModel
{
    OfferWindowName WindowName { get; }

    string WindowImage { get; }
}

/// <summary>The names are the keys of the two badge columns in the window registry.</summary>
public enum OfferSide
{
    Right = 0,
    Left = 1,
}

public enum OfferWindowName
{
    Reward = 1,
    IncreaseCharacterPower = 2,
    IncreaseMovementSpeed = 3,
    BuildingsIncreaseIncome = 4,
}

public sealed record ScreenBadgeOfferModel(
    string? TitleTerm,
    OfferSide OfferSide,
    string OfferIcon,
    string OfferPrefab,
    string WindowImage,
    OfferWindowName WindowName) : IOfferModel, IOfferWithWindowModel;

public sealed record FlyingObjectOfferModel(string OfferPrefab, string WindowImage, OfferWindowName WindowName)
    : IOfferModel, IOfferWithWindowModel;

/// <param name="OfferTerm">Takes the event's value as {0} and its duration in seconds as {1}.</param>
public sealed record ObjectPopupOfferModel(string OfferIcon, string OfferPrefab, string OfferTerm) : IOfferModel;
