namespace Views;

public static class TutorialTargetExtensions
{
    /// <summary>The behaviour itself when it is of the type, else the one of that type on its object.</summary>
    public static T? SelfOrBeside<T>(this Behaviour target) where T : class => target as T ?? target.Object.Get<T>();
}
