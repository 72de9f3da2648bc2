using System.Runtime.InteropServices;

namespace Brinotak.Platform;

/// <summary>Turns the scene into a <see cref="DrawList"/>: the main camera, the blur, then the UI camera.</summary>
public sealed class Composer(Atlas atlas)
{
    private readonly List<Entry> _entries = [];
    private readonly DrawList _list = new(atlas);

    private readonly record struct Entry(Layer Layer, float Z, int Order, Renderer Renderer, ScrollView? Window)
        : IComparable<Entry>
    {
        public int CompareTo(Entry other) => Z != other.Z ? other.Z.CompareTo(Z) : Order - other.Order;
    }

    /// <summary>The scene as it stands. The list is reused by the next call.</summary>
    public DrawList Compose()
    {
        atlas.Collect();
        _list.Clear();
        Gather(Scene.Root, null);
        CollectionsMarshal.AsSpan(_entries).Sort();
        Draw(Layer.Main);
        if (Blur.IsOn)
            _list.BlurSoFar();
        Draw(Layer.Ui);
        _entries.Clear();
        return _list;
    }

    /// <summary>Waits for the workers, so that nothing is missing and nothing is shown at a stand-in size.</summary>
    public DrawList ComposeExactly()
    {
        while (!Compose().IsComplete || atlas.IsBusy)
            Thread.Sleep(1);
        return _list;
    }

    private void Gather(SceneObject node, ScrollView? window)
    {
        var inner = window;
        for (var i = 0; i < node.Components.Count; i++)
        {
            if (node.Components[i] is Renderer { IsRunning: true } renderer)
                _entries.Add(new(node.Layer, node.Transform.Position.Z, _entries.Count, renderer, window));
            else if (node.Components[i] is ScrollView view)
                inner = view;
        }

        var children = node.Transform.Children;
        for (var i = 0; i < children.Count; i++)
            if (children[i].SceneObject.IsActive)
                Gather(children[i].SceneObject, inner);
    }

    private void Draw(Layer layer)
    {
        if (Camera.Of(layer) is not { } camera)
            return;
        _list.LookThrough(camera);
        foreach (var entry in _entries)
        {
            if (entry.Layer != layer)
                continue;
            _list.ClipTo(entry.Renderer.IsMasked ? entry.Window?.Bounds : null);
            Guarded.Run(static call => call.Renderer.Draw(call.List), (entry.Renderer, List: _list));
        }
    }
}
