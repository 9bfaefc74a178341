namespace BC.Veltrani.Pools;

/// <summary>
/// The views of a list that is made again for a changing number of items: surplus views wait, detached and inactive,
/// until the list grows again, and new ones come from the template only when none waits.
/// </summary>
public sealed class RecycledViews<T> where T : Component
{
    private readonly List<T> _current = [];
    private readonly Stack<T> _recycled = [];

    public IReadOnlyList<T> Current => _current;

    /// <summary>As many views as items: waiting ones first, then new ones, under the parent; surplus ones go from the front.</summary>
    public void Match(int count, Template template, SceneObject parent)
    {
        while (_current.Count < count)
        {
            if (_recycled.TryPop(out var view))
            {
                view.SceneObject.IsActive = true;
                view.SceneObject.SetParent(parent);
            }
            else
            {
                view = template.Instantiate<T>(parent);
            }

            _current.Add(view);
        }

        while (_current.Count > count)
        {
            var view = _current[0];
            view.SceneObject.SetParent(null);
            view.SceneObject.IsActive = false;
            _recycled.Push(view);
            _current.RemoveAt(0);
        }
    }
}
