namespace Lumvane.Subsystem.UI;

/// <summary>Hands its own value, as their model, to the view models on and below its object.</summary>
public class ViewModelContainer : ViewModel, INestedViewModelOwner
{
    protected readonly List<IViewModel> children = [];

    private bool _childrenLinked;

    /// <summary>Collects the children breadth first, active or not. Objects added later are not collected.</summary>
    public override void Init()
    {
        UnlinkChildren();
        children.Clear();
        var queue = new Queue<SceneObject>([Object]);
        while (queue.TryDequeue(out var next))
        {
            var stop = next.Get<StopTreeViewModel>() is not null;
            foreach (var child in next.GetAll<IViewModel>())
            {
                if (child == this)
                {
                    continue;
                }

                children.Add(child);
                Link(child);
                child.Init();
                stop |= child is INestedViewModelOwner;
            }

            if (!stop)
            {
                foreach (var below in next.Children)
                {
                    queue.Enqueue(below);
                }
            }
        }

        _childrenLinked = true;
    }

    public override void SetModel(IModel? model)
    {
        SetBaseModel(model);
        BindChildren(Value as IModel);
    }

    public override void UpdatedModel()
    {
        var before = Value;
        UpdateBaseModel();
        UpdateChildren(before, Value);
    }

    public override void Dispose()
    {
        base.Dispose();
        foreach (var child in children)
        {
            child.Dispose();
        }

        _childrenLinked = false;
    }

    /// <summary>Binds the container itself and leaves the children's models alone.</summary>
    public void SetBaseModel(IModel? model)
    {
        // A pooled row is disposed when it is released, which cuts these links, and is reused without another Init.
        if (model is not null && !_childrenLinked)
        {
            children.ForEach(Link);
            _childrenLinked = true;
        }

        base.SetModel(model);
    }

    public void UpdateBaseModel() => Refresh();

    protected void BindChildren(IModel? model)
    {
        foreach (var child in children)
        {
            child.SetModel(model);
        }
    }

    /// <summary>Binds the children anew when their model was replaced, and otherwise only refreshes them.</summary>
    protected void UpdateChildren(object? before, object? now)
    {
        if (!ReferenceEquals(before, now))
        {
            BindChildren(now as IModel);
            return;
        }

        // Children without a model are hidden and have nothing to read.
        if (now is IModel)
        {
            foreach (var child in children)
            {
                child.UpdatedModel();
            }
        }
    }

    private void Link(IViewModel child)
    {
        child.ModelChanged += InvokeModelChanged;
        child.ObjectInstantiated += InvokeObjectInstantiated;
    }

    private void UnlinkChildren()
    {
        foreach (var child in children)
        {
            child.ModelChanged -= InvokeModelChanged;
            child.ObjectInstantiated -= InvokeObjectInstantiated;
        }
    }
}
