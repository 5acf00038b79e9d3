/*
 * Forwards static calls to the loader of Engine.Current, which is read anew on each call. No state
 * is kept here, so cached assets and registered templates belong to that engine's loader.
 */
using HairSalon.Platform.Core;

namespace HairSalon.Platform.Storage;

/// <summary>The current engine's <see cref="ResourceLoader"/>.</summary>
public static class Resources
{
    public static T? Load<T>(string path) where T : class => Engine.Current.Resources.Load<T>(path);

    public static T[] LoadAll<T>(string folder) where T : class => Engine.Current.Resources.LoadAll<T>(folder);

    public static void Preload(string folder) => Engine.Current.Resources.Preload(folder);

    public static bool HasTemplate(string name) => Engine.Current.Resources.HasTemplate(name);

    public static void RegisterTemplate(string name, GameObject template) => Engine.Current.Resources.RegisterTemplate(name, template);
}
