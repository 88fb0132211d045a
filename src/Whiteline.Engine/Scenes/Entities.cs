using System.Diagnostics.CodeAnalysis;

namespace Whiteline.Engine.Scenes;

/// <summary>The words that objects are described and switched with. Those that describe return what they were given.</summary>
public static class Entities
{
    /// <summary>The entity, or null once it has been destroyed. Ask this of any reference that may outlive its target.</summary>
    public static T? Alive<T>(this T? entity) where T : Entity => entity is { IsDestroyed: false } ? entity : null;

    /// <summary>
    /// Adds parts to the entity's object. An object becomes a child and a new component is attached.
    /// A component that already has an object, as a widget does, brings that object along as a child.
    /// </summary>
    public static T With<T>(this T entity, params IEnumerable<Entity?> parts) where T : Entity
    {
        entity.Object.Attach(parts);
        return entity;
    }

    /// <summary>Hands out a reference from the middle of a nested description.</summary>
    public static T Keep<T>(this T entity, [NotNull] out T reference) where T : Entity => reference = entity;

    public static T Named<T>(this T entity, string name) where T : Entity
    {
        entity.Object.Name = name;
        return entity;
    }

    /// <summary>Starts the entity's object switched off.</summary>
    public static T Hidden<T>(this T entity) where T : Entity
    {
        entity.Object.Active = false;
        return entity;
    }

    /// <summary>Places the entity's object in its parent. For UI this is the offset from its anchor.</summary>
    public static T At<T>(this T entity, float x, float y, float z = 0f) where T : Entity => entity.At(new Vector3(x, y, z));

    public static T At<T>(this T entity, Vector3 localPosition) where T : Entity
    {
        entity.Object.LocalPosition = localPosition;
        return entity;
    }

    public static T Turned<T>(this T entity, float x, float y, float z) where T : Entity
    {
        entity.Object.LocalEuler = new(x, y, z);
        return entity;
    }

    public static T Scaled<T>(this T entity, float scale) where T : Entity
    {
        entity.Object.LocalScale = new(scale);
        return entity;
    }

    /// <summary>Switches the object on, by way of off if need be, so that what it does on appearing begins again.</summary>
    public static void ShowAfresh(this Entity entity)
    {
        entity.Object.Active = false;
        entity.Object.Active = true;
    }

    /// <summary>Switches every one of the objects on or off.</summary>
    public static void SetActive(this IEnumerable<Entity> entities, bool active)
    {
        foreach (var entity in entities) entity.Object.Active = active;
    }

    /// <summary>Switches that many of the objects on, from the first, and the rest off: the lit stars of a rating.</summary>
    public static void ShowFirst(this IReadOnlyList<Entity> entities, int count)
    {
        for (var i = 0; i < entities.Count; i++) entities[i].Object.Active = i < count;
    }

    /// <summary>Switches one of the objects on and all the others off.</summary>
    public static void ShowOnly(this IReadOnlyList<Entity> entities, int index)
    {
        for (var i = 0; i < entities.Count; i++) entities[i].Object.Active = i == index;
    }
}
