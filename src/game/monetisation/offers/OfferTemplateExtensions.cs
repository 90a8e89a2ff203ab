/*
 * Finds an offer's view template by key and throws if the entry is not a template of the wanted
 * view type.
 */
namespace Modules;

public static class OfferTemplateExtensions
{
    public static Template<T> GetOfferTemplate<T>(this ModelsCacheService models, string key) where T : Behaviour =>
        models.GetByKey<Template>(
            key) as Template<T> ?? throw new KeyNotFoundException($"There is no {typeof(T).Name} template '{key}'.");
}
