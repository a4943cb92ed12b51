using System.Collections;
using System.Numerics;
using Fletchwood.Engine.Drawing;
using Fletchwood.Engine.Scenes;

namespace Fletchwood.Engine.Widgets;

/// <summary>
/// A piece of interface being declared: one object and the parts it holds. Elements nest with
/// collection initialisers, so a screen reads as the tree it builds:
/// <code>new Canvas("menu", DrawLayer.Menu) { new Panel(...) { new ActionButton(...).As(out ok) } }</code>
/// </summary>
public class Element : IEnumerable<Element>
{
    public Element(string name) => Object = new GameObject(name);

    public Element(GameObject existing) => Object = existing;

    public GameObject Object { get; }

    public Transform Transform => Object.Transform;

    public void Add(Element child) => Object.AddChild(child.Object);

    public void Add(GameObject child) => Object.AddChild(child);

    /// <summary>Adds a component to this element's object.</summary>
    public void Add(Component component) => Object.Add(component);

    public IEnumerator<Element> GetEnumerator()
    {
        foreach (var child in Object.Children)
        {
            yield return new Element(child);
        }
    }

    IEnumerator IEnumerable.GetEnumerator() => GetEnumerator();

    public static implicit operator GameObject(Element e) => e.Object;
}

/// <summary>A root of the interface in one draw layer, in canvas units.</summary>
public sealed class Canvas : Element
{
    public Canvas(string name, DrawLayer layer)
        : base(name) => Object.Add(new DrawRoot { Layer = layer });
}

public static class ElementExtensions
{
    /// <summary>Captures the element as it is declared.</summary>
    public static T As<T>(this T element, out T captured)
        where T : Element
    {
        captured = element;
        return element;
    }

    public static T At<T>(this T element, float x, float y)
        where T : Element
    {
        element.Transform.LocalPosition = new Vector3(x, y, 0);
        return element;
    }

    public static T Named<T>(this T element, string name)
        where T : Element
    {
        element.Object.Name = name;
        return element;
    }

    public static T Hidden<T>(this T element)
        where T : Element
    {
        element.Object.SetActive(false);
        return element;
    }
}
