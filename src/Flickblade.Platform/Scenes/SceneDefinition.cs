namespace Flickblade.Platform.Scenes;

/// <summary>
/// A scene as content describes it: a name, the code that builds its objects, and the order in
/// which its components start when it loads.
/// </summary>
/// <param name="Name">The scene's name, as loads and look-ups use it.</param>
/// <param name="Build">Makes the scene's objects and templates.</param>
/// <param name="StartFirst">Component types that start before all others, in this order.</param>
public sealed record SceneDefinition(
    string Name,
    Action<Scene> Build,
    IReadOnlyList<Type>? StartFirst = null
);

/// <summary>
/// A piece of scene that is not in the scene: built only when copied, and each copy is made afresh
/// by the same code, so references inside a copy point to the copy's own objects.
/// </summary>
/// <param name="Name">The name the copy's root takes.</param>
/// <param name="Build">Fills the copy's root object.</param>
/// <param name="Active">Whether copies start active.</param>
public sealed record Template(string Name, Action<SceneObject> Build, bool Active = true);
