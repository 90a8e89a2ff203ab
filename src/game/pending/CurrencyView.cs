/*
 * Shared base of the soft and hard currency windows, which differ in nothing but their type.
 */
namespace Views;

public abstract class CurrencyView : UIWindow
{
    /// <summary>
    /// Both accessors are empty, so no handler is stored.
    /// </summary>
    public event Action? OnClickPlus { add { } remove { } }

    public override bool IsModalWindow => false;

    public void SetValue(double value, bool shortString) { }

    public void SetValue(BigInteger value) { }

    public void SetButtonEnabled(bool enableClick) { }
}

public sealed class SoftCurrencyView : CurrencyView;

public sealed class HardCurrencyView : CurrencyView;
