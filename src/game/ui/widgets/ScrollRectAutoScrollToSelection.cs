/*
 * ScrollToSelected turns the selected control's column into a target position, and OnUpdate eases
 * the view towards it. While the pointer is over the view, the target follows the view instead, so
 * direction keys don't move it until the pointer leaves.
 */
namespace Mossgate.Game;

/// <summary>Slides a scroll view after the control that a keyboard or a pad has selected.</summary>
public sealed class ScrollRectAutoScrollToSelection : Component
{
    public float scrollSpeed = 10;
    public int NumRows = 2;

    private readonly List<Selectable> m_Selectables = [];
    private ScrollView? m_ScrollRect;
    private Vector2 m_NextScrollPosition = Vector2.UnitX;
    private bool mouseOver;

    public int SelectedIndex { get; private set; } = -1;

    public void ScrollToSelected(bool quickScroll)
    {
        SelectedIndex = Scene.Ui.Selected is { } selected ? m_Selectables.IndexOf(selected) : -1;
        // With nothing selected, or a control from outside the list, the old target stands.
        if (SelectedIndex < 0) return;

        // The entries fill one row after another.
        var last = m_Selectables.Count - 1;
        // With 7 entries in 2 rows, last is 6 and a row holds 6 / 2 + 1 = 4. Index 5 is then
        // column 1, and the target is 1 / 3 of the way along. A single entry would divide zero by
        // zero, hence the check below.
        var column = SelectedIndex % (last / NumRows + 1);
        m_NextScrollPosition = new Vector2(last == 0 ? 0 : column / ((float)last / NumRows), 0);
        if (quickScroll) m_ScrollRect?.NormalizedPosition = m_NextScrollPosition;
    }

    public void InputScroll()
    {
        if (m_Selectables.Count == 0) return;
        if (InputManager.Me.GetUIHorizontalDirection() != 0 || InputManager.Me.GetUIVerticalDirection() != 0)
            ScrollToSelected(false);
    }

    protected override void OnCreate()
    {
        m_ScrollRect = Get<ScrollView>();
        m_ScrollRect?.PointerEntered += () => mouseOver = true;
        m_ScrollRect?.PointerExited += () =>
        {
            mouseOver = false;
            ScrollToSelected(false);
        };
    }

    protected override void OnAppear()
    {
        // Gathered before scrolling, which looks the selection up in this list. Entries activated
        // later are unknown until the next appearance.
        m_Selectables.Clear();
        m_ScrollRect?.content?.CollectActive(m_Selectables);
        ScrollToSelected(true);
    }

    protected override void OnUpdate()
    {
        InputScroll();
        if (m_ScrollRect is null) return;

        // A drag is never fought.
        var position = m_ScrollRect.NormalizedPosition;
        if (mouseOver) m_NextScrollPosition = position;
        else m_ScrollRect.NormalizedPosition =
            Vector2.Lerp(position, m_NextScrollPosition, MathF.Min(scrollSpeed * Time.Delta, 1));
    }
}
