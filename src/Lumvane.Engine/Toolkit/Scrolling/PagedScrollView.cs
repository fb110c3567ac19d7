namespace Lumvane.Engine.Toolkit;

/// <summary>A sideways scroll view that always comes to rest on a page. Each child of its content is a page.</summary>
public class PagedScrollView : ScrollView
{
    const float TurnRate = 14;
    const float FlickSpeed = 300;

    int arrangedPages = -1;

    public PagedScrollView() => (Horizontal, Vertical) = (true, false);

    /// <summary>Raised when the pages are set in motion, by a drag or by code.</summary>
    public event Action? OnPageChangeStarted;

    /// <summary>Raised when they have come to rest, with the page then shown, even if it is the old one.</summary>
    public event Action<int>? OnPageChangeEnded;

    /// <summary>The page that is shown, or that is sliding in.</summary>
    public int Page { get; private set; }

    public int PageCount => Content.Children.Count;

    public bool IsChangingPage { get; private set; }

    public override bool IsAtRest => !IsChangingPage;

    public void GoToPage(int page, bool instant = false)
    {
        ArrangePages();
        Page = Math.Max(0, Math.Min(page, PageCount - 1));
        BeginChange();
        if (instant)
            Settle();
    }

    public override void OnDragBegin(PointerEvent pointer)
    {
        base.OnDragBegin(pointer);
        BeginChange();
    }

    public override void OnDragEnd(PointerEvent pointer)
    {
        base.OnDragEnd(pointer);
        var position = Offset.X / Math.Max(1, Viewport.Width);
        GoToPage((int)(Velocity.X < -FlickSpeed ? MathF.Ceiling(position)
            : Velocity.X > FlickSpeed ? MathF.Floor(position)
            : MathF.Round(position)));
    }

    /// <summary>Only a sideways wheel turns pages: the plain one belongs to the lists on them.</summary>
    public override void OnWheel(PointerEvent pointer)
    {
        if (!IsChangingPage && Math.Abs(pointer.Wheel.X) > Math.Abs(pointer.Wheel.Y))
            GoToPage(Page + Math.Sign(pointer.Wheel.X));
    }

    protected override void Coast(float delta)
    {
        ArrangePages();
        Velocity = Vector2.Zero;
        var distance = Offset.X - (Page * Viewport.Width);
        if (IsChangingPage && Math.Abs(distance) > 1)
        {
            Content.AnchoredPosition += new Vector2(distance * Approach(TurnRate, delta), 0);
        }
        else
        {
            Settle();
        }
    }

    void BeginChange()
    {
        if (!IsChangingPage)
        {
            IsChangingPage = true;
            OnPageChangeStarted?.Invoke();
        }
    }

    void Settle()
    {
        HorizontalPosition = PageCount > 1 ? Page / (PageCount - 1f) : 0;
        if (IsChangingPage)
        {
            IsChangingPage = false;
            OnPageChangeEnded?.Invoke(Page);
        }
    }

    void ArrangePages()
    {
        if (arrangedPages == PageCount)
            return;

        arrangedPages = PageCount;
        Page = Math.Max(0, Math.Min(Page, PageCount - 1));
        Span(Content, 0, Math.Max(1, PageCount));
        for (var i = 0; i < PageCount; i++)
            Span(Content.Children[i], (float)i / PageCount, (i + 1f) / PageCount);

        static void Span(SceneObject target, float from, float to)
        {
            (target.AnchorMin, target.AnchorMax) = (new Vector2(from, 0), new Vector2(to, 1));
            target.SizeOffset = target.AnchoredPosition = Vector2.Zero;
        }
    }
}
