/*
 * Links the test groups in the player's profile to the shop's prices. UpdateSplitTests first
 * copies the saved groups into a lookup by test id and then picks a price for each item from it.
 * GetGroupId answers from that lookup, whereas FindTestData reads the profile itself.
 */
namespace Controllers.Global;

/// <summary>Gives each shop item with alternative prices the price of the player's saved test group.</summary>
public sealed class SplitTestsController(
    ModelsCacheService models, PlayerProfileService profile, TutorialProgressController tutorial)
{
    private Dictionary<string, string?> _activeTests = [];

    private SplitTestData[] SavedTests => profile.ProfileEmpty ? [] : [.. profile.RawProfile!.Player!.SplitTests ?? []];

    public static bool IsTestActive(SplitTestModel test)
    {
        // Whole days are compared and both ends count: a test that ended today at 08:00 is still
        // active at 20:00. A missing date sets no limit, since a comparison with null is false.
        var today = Clock.UtcNow.Date;
        return test.IsActive && !(test.StartDate?.Date > today) && !(test.EndDate?.Date < today);
    }

    public void UpdateSplitTests()
    {
        Log.Info("UpdateSplitTests");
        UpdateActiveTests();
        // A player in group B gets the first price marked B; if no price matches, the first in the
        // list is used.
        foreach (var item in models.GetSingle<ShopModel>().ShopItems)
            if (item.SplitTestPrices is { Length: > 0 } prices)
                item.SelectedPrice = prices.FirstOrDefault(price => price.TestGroup == GetGroupId(price.TestId)) ?? prices[0];
    }

    public string? GetGroupId(string testId) => _activeTests.GetValueOrDefault(testId);

    public SplitTestData? FindTestData(string testId) => SavedTests.FirstOrDefault(test => test.TestId == testId);

    public void ForceSetGroup(string testId, string groupId)
    {
        if (FindTestData(testId) is not { } test)
        {
            Log.Error($"Cannot find active test '{testId}'");
            return;
        }

        test.GroupId = groupId;
        Log.Info($"SplitTest {testId}: group={groupId}");
        // The lookup and the selected prices still hold the old group until this runs.
        UpdateSplitTests();
    }

    private void UpdateActiveTests()
    {
        // Returning here leaves the lookup as it was, which is empty at first.
        if (profile.ProfileEmpty || !tutorial.IsTutorialPassed)
            return;

        var tests = SavedTests;
        foreach (var test in tests)
            Log.Info($"Active SplitTest {test}");
        profile.SetSpitTestData(tests);
        // Test ids must be unique, as ToDictionary throws on a repeated key.
        _activeTests = tests.ToDictionary(test => test.TestId ?? "", string? (test) => test.GroupId);
    }
}
