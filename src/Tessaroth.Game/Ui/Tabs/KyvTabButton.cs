/*
 * Toggles on a tap and shows one of two child nodes to match. Changes of state go through Set; in
 * a group it has the KyvTab turn the other buttons off, and only then refreshes its own look and
 * raises onValueChanged.
 */
namespace Tessaroth.Game.Ui;

/// <summary>One tab of a <see cref="KyvTab"/>. The last one that is on cannot be turned off.</summary>
public class KyvTabButton : Button
{
    bool m_IsOn;

    public KyvTabButton(Node? onObject = null, Node? offObject = null)
    {
        OnObject = onObject == null ? null : Add(onObject);
        OffObject = offObject == null ? null : Add(offObject);
        PlayEffect();
    }

    public event Action<bool>? onValueChanged;

    public Node? OnObject { get; }

    public Node? OffObject { get; }

    public KyvTab? group { get; internal set; }

    public bool isOn
    {
        get => m_IsOn;
        set
        {
            if (value != m_IsOn)
                Set(value, sendCallback: true);
        }
    }

    public void SetIsOnWithoutNotify(bool value) => Set(value, sendCallback: false);

    public void Set(bool value, bool sendCallback)
    {
        m_IsOn = value;
        // When the only tab that is on gets turned off, m_IsOn is already false and AnyButtonsOn
        // finds none, so it goes back on and the event below reports true.
        if (group != null && (m_IsOn || !group.AnyButtonsOn()))
        {
            m_IsOn = true;
            group.NotifyButtonOn(this, sendCallback);
        }
        PlayEffect();
        if (sendCallback)
            onValueChanged?.Invoke(m_IsOn);
    }

    public void PlayEffect()
    {
        OnObject?.Active = m_IsOn;
        OffObject?.Active = !m_IsOn;
    }

    public void OnClick() => InternalToggle();

    protected override void OnPointerClick(PointerEvent pointer)
    {
        AudioPlay.PlayTab();
        RaiseClicked();
    }

    protected override void RaiseClicked()
    {
        // Toggles before the base call, so that whatever the click runs sees the new state; a
        // disabled button tells its group instead and stops here.
        InternalToggle();
        if (Interactable)
            base.RaiseClicked();
    }

    void InternalToggle()
    {
        if (Interactable)
            Set(!m_IsOn, sendCallback: true);
        else
            group?.NotifyDisabledClick(0);
    }
}
