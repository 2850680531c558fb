namespace Tessaroth.Game.Ui;

/// <summary>
/// Couples its child "tabs", a <see cref="KyvTab"/> or a parent of exclusive toggles, with the page controls "pages" and "glows".
/// While disabled it reports taps instead of switching.
/// </summary>
public class TabControl(params ReadOnlySpan<Node> children) : Column(children)
{
    public event Action<int>? OnClick;

    public event Action<int>? OnDisabledClick;

    /// <summary>Set before the control starts, it is the tab to start on.</summary>
    public int selectedIndex { get; set; }

    public bool Disabled
    {
        get;
        set
        {
            field = value;
            if (Tabs is KyvTab group)
                group.Disabled = value;
            else
                Tabs?.Grayscale = value;
        }
    }

    Node? Tabs => Find("tabs");

    /// <param name="selectedId">The tab to show.</param>
    /// <param name="fromStart">Whether this is the first selection, which is no click.</param>
    public void SetSelectedIndex(int selectedId, bool fromStart)
    {
        if (Disabled)
        {
            OnDisabledClick?.Invoke(selectedId);
            return;
        }
        if (!fromStart)
            OnClick?.Invoke(selectedId);
        if (Tabs is not { } tabs)
            return;
        if (tabs is KyvTab group)
            group.SelectedIndex = selectedId;
        else if (tabs.Children.ElementAtOrDefault(selectedId) is Toggle toggle)
            toggle.IsOn = true;

        if (Find("pages") is not PageControl pages)
            return;
        pages.selectedIndex = selectedIndex = selectedId;
        (Find("glows") as PageControl)?.selectedIndex = selectedId; // lint-ok: a control may have glows, and none has them yet
    }

    protected override void OnStarted()
    {
        if (this.FindDeep("tabs", hideWarning: false) is not { } tabs)
            return;
        if (tabs is KyvTab group)
        {
            group.onValueChanged += id => SetSelectedIndex(id, fromStart: false);
            group.onDisabledClick += id => OnDisabledClick?.Invoke(id);
        }
        else
        {
            foreach (var (index, toggle) in tabs.Children.OfType<Toggle>().Index())
                toggle.Changed += isOn => OnToggled(index, isOn);
        }
        SetSelectedIndex(selectedIndex, fromStart: true);
    }

    void OnToggled(int index, bool isOn)
    {
        if (Disabled)
            OnDisabledClick?.Invoke(index);
        else if (isOn)
            SetSelectedIndex(index, fromStart: false);
    }
}
