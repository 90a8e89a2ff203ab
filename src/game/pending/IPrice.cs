/*
 * A marker without members: a price is recognised by its type alone.
 */
namespace Models.Price;

public interface IPrice;
