/*
 * Multiplies a price where its kind allows it, and otherwise logs an error and returns the same
 * price.
 */
namespace Models.Price;

public static class PriceExtensions
{
    public static IPrice GetMultiplied(this IPrice price, int amount)
    {
        // Zero and negative amounts count as one.
        if (amount <= 1)
            return price;
        if (price is IMultiplicablePrice multiplicable)
            return multiplicable.GetMultiplied(amount);

        Log.Error("Cannot multiply price of type " + price.GetType().FullName);
        return price;
    }
}
