/*
 * Drives the in-app controller over the local store, with the engine stepped by hand so that the
 * moment of each answer can be checked. Initialize has to come first, and a few steps must pass
 * before the store answers.
 */
using System.Runtime.InteropServices;
using Mosslight.LocalServices;

namespace Mosslight.Game.Tests.Monetisation;

public sealed class StoreControllerTests
{
    [Fact]
    public void A_price_waits_for_the_connection_and_bad_ids_are_refused()
    {
        using var rig = new ServiceRig();
        var inapps = rig.Get<IInappController>();
        // Recover turns a failure into its message, so prices and refusals can both be compared as
        // plain strings.
        Promise<string> Ask(string id) =>
            inapps.GetProduct(id).Select(product => product.LocalizedPriceString).Recover(error => error.Message);
        Assert.Equal("Store not initialized!", Ask("no_ads").Result);

        inapps.Initialize();
        var price = Ask("no_ads");
        Assert.True(price.IsPending);
        rig.Step(2);

        Assert.Matches(@"^\$\d+\.\d\d$", price.Result);
        Assert.Equal("Id is empty", Ask("").Result);
        Assert.Equal("Cannot find inapp with Id='x'", Ask("x").Result);
    }

    [Fact]
    public void Successes_wait_for_the_game_and_arrive_once_while_failures_pass_at_once()
    {
        using var rig = new ServiceRig();
        var (inapps, store) = (rig.Get<IInappController>(), rig.Get<LocalStore>());
        var results = new List<string>();
        inapps.OnResultPurchase +=
            result => results.Add(result.IsSuccess ? result.Product.Id : $"{result.PurchaseFailureReason}");
        inapps.Initialize();
        rig.Step(2);
        // Scripts one payment. The first purchase of no_ads uses it, the second is refused as
        // already owned, and the unknown id is refused as unavailable.
        store.Script.Enqueue(PurchaseOutcome.Pay);

        inapps.Buy("no_ads");
        inapps.Buy("no_ads");
        inapps.Buy("unheard_of");
        // A second Initialize while a success is waiting must neither lose it nor deliver it
        // twice.
        inapps.Initialize();
        rig.Step(2);
        Assert.Equal(["AlreadyOwned", "ProductUnavailable"], results);

        // Setting the flag hands over the waiting success at once, with no further step. Skip(2)
        // passes over the two failures already reported.
        inapps.CanHandlePurchases = true;
        Assert.Equal(["no_ads"], results.Skip(2));
    }

    [Fact]
    public void Restoring_without_a_store_names_the_platform_and_not_the_build()
    {
        using var rig = new ServiceRig();

        rig.Get<IInappController>().RestorePurchases();

        var warning = Assert.Single(rig.Log.Warnings);
        Assert.EndsWith(" is not a supported platform for the IAP restore button", warning);
        // A runtime identifier joins the system and the architecture, as in "linux-x64", and
        // neither that nor the architecture may appear in the message.
        Assert.DoesNotContain(RuntimeInformation.RuntimeIdentifier, warning);
        Assert.DoesNotContain(RuntimeInformation.OSArchitecture.ToString().ToLowerInvariant(), warning);
    }
}
