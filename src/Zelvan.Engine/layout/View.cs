namespace Zelvan.Engine;

/// <summary>The words a view is written in. Each returns the element it was called on, with its type.</summary>
public static class View
{
    /// <summary>Makes an element that can be cloned: <see cref="Clone"/> calls the same factory again.</summary>
    public static T Template<T>(Func<T> factory)
        where T : Element
    {
        var made = factory();
        made.Node.Factory = factory;
        return made;
    }

    /// <summary>Empty room that grows, pushing its neighbours in a row or column apart.</summary>
    public static Node Spacer() => new Node().Grow();

    /// <summary>Empty room of a fixed length in a row or column.</summary>
    public static Node Gap(float length) => new Node().Size(length);

    extension<T>(T element)
        where T : Element
    {
        /// <summary>Hands the element to a field of the view's owner.</summary>
        public T Ref([System.Diagnostics.CodeAnalysis.NotNull] out T? field)
        {
            _ = element.Node;
            return field = element;
        }

        /// <summary>Hands the element's node to a field of the view's owner.</summary>
        public T RefNode(out Node field)
        {
            field = element.Node;
            return element;
        }

        public T With(Action<T> setUp)
        {
            _ = element.Node;
            setUp(element);
            return element;
        }

        public T Named(string name) => element.With(e => (e.Node.Name, e.Node.IsNamedAfterComponent) = (name, false));

        /// <summary>Adds children, on top of those it has.</summary>
        public T Holding(params Element?[] children) => element.With(e => e.Node.Add(children));

        /// <summary>Puts another component on the same node.</summary>
        public T Having(Component component) => element.With(e => e.Node.Attach(component));

        public T Having<TComponent>(TComponent component, out TComponent field)
            where TComponent : Component => element.Having(field = component);

        /// <summary>Gives the subtree an opacity group to fade it by.</summary>
        public T Fading(out OpacityGroup group) => element.Having(new OpacityGroup(), out group);

        public T Hidden() => element.With(e => e.Node.SetActive(false));

        public T Clipped() => element.With(e => e.Node.Clips = true);

        public T BlockingPointer() => element.With(e => e.Node.BlocksPointer = true);

        public T Scaled(float scale) => element.With(e => e.Node.Scale = new(scale));

        public T Turned(float degrees) => element.With(e => e.Node.Angle = degrees);

        /// <summary>A new element from the same template, last under the same parent unless another is given.</summary>
        public T Clone(Node? parent = null)
        {
            var source = element.Node;
            if (source.Factory is null)
            {
                throw new InvalidOperationException(
                    $"{source.Path} cannot be cloned: make it with {nameof(View)}.{nameof(Template)}."
                );
            }
            var copy = Template(source.Factory).Node;
            copy.SetParent(parent ?? source.Parent);
            return copy as T ?? (T)(Element)copy.Components.First(c => c.GetType() == element.GetType());
        }
    }

    public static void SetActive(this Element element, bool active) => element.Node.SetActive(active);

    /// <summary>Neither null nor destroyed.</summary>
    public static bool IsAlive([System.Diagnostics.CodeAnalysis.NotNullWhen(true)] this Element? element) =>
        element is { IsDestroyed: false };
}
