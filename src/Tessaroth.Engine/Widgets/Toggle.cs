namespace Tessaroth.Engine;

/// <summary>A button that is on or off. Of sibling toggles that are <see cref="Exclusive"/>, one is on at a time.</summary>
public class Toggle(params ReadOnlySpan<Node> children) : Button(children)
{
    bool isOn;

    public event Action<bool>? Changed;

    public bool Exclusive { get; set; }

    /// <summary>A descendant that is shown only while the toggle is on.</summary>
    public Node? Mark
    {
        get;
        set
        {
            field = value;
            value?.Active = isOn;
        }
    }

    /// <summary>Setting another value raises <see cref="Changed"/>.</summary>
    public bool IsOn
    {
        get => isOn;
        set => Switch(value, notify: true);
    }

    public void SetIsOnWithoutNotify(bool on) => Switch(on, notify: false);

    protected override void RaiseClicked()
    {
        IsOn = Exclusive || !IsOn;
        base.RaiseClicked();
    }

    void Switch(bool on, bool notify)
    {
        if (isOn == on)
            return;

        isOn = on;
        Mark?.Active = on;
        if (on && Exclusive && Parent != null)
        {
            foreach (var other in Parent.Children.OfType<Toggle>().Where(other => other != this && other.Exclusive).ToList())
                other.Switch(false, notify);
        }

        if (notify)
            Changed?.Invoke(on);
    }
}
