/*
 * Keeps a row of tab buttons in which turning one on turns the others off. A tap or SelectedIndex
 * ends in the button's Set, which calls back into NotifyButtonOn; that switches the other buttons
 * off and raises onValueChanged if the index moved. A button must be registered first, since
 * NotifyButtonOn throws for one that is not in the list.
 */
namespace Tessaroth.Game.Ui;

/// <summary>A row of equally wide tab buttons, of which exactly one is on.</summary>
public class KyvTab : Row
{
    readonly List<KyvTabButton> m_Buttons = [];
    int m_SelectedIndex;

    public KyvTab(params ReadOnlySpan<KyvTabButton> buttons)
    {
        // TabControl finds its tabs by this name.
        Name = "tabs";
        foreach (var button in buttons)
            RegisterButton(Add(button.Grow()));
    }

    public delegate void KyvTabEvent(int index);

    public event KyvTabEvent? onValueChanged;

    public event KyvTabEvent? onDisabledClick;

    /// <summary>An index that no button has selects the first.</summary>
    public int SelectedIndex
    {
        get => m_SelectedIndex;
        set
        {
            var index = value >= 0 && value < m_Buttons.Count ? value : 0;
            // A button that is already on ignores this, which ends the loop when a listener such
            // as TabControl sets the same index again.
            m_Buttons.ElementAtOrDefault(index)?.isOn = true;
            m_SelectedIndex = index;
        }
    }

    public bool Disabled
    {
        get;
        set
        {
            Grayscale = field = value;
            foreach (var button in m_Buttons)
                button.Interactable = !value;
        }
    }

    public bool AnyButtonsOn() => m_Buttons.Exists(button => button.isOn);

    public KyvTabButton? SelectedButton() => m_Buttons.ElementAtOrDefault(m_SelectedIndex);

    public void RegisterButton(KyvTabButton button)
    {
        button.group = this;
        if (!m_Buttons.Contains(button))
            m_Buttons.Add(button);
        // The first button to register comes on here; its index 0 equals the initial
        // m_SelectedIndex, so the row's onValueChanged is not raised.
        if (!AnyButtonsOn())
            button.isOn = true;
    }

    public void UnregisterButton(KyvTabButton button)
    {
        if (m_Buttons.Remove(button))
            button.group = null;
        if (!AnyButtonsOn() && m_Buttons is [var first, ..])
            first.isOn = true;
    }

    /// <summary>
    /// The button has set its own m_IsOn before it calls, so the Set(false) on another finds one
    /// still on and does not turn itself back on.
    /// </summary>
    public void NotifyButtonOn(KyvTabButton? button, bool sendCallback)
    {
        if (button == null || !m_Buttons.Contains(button))
            throw new ArgumentException($"KyvTabButton {button} is not part of KyvTab {this}");
        for (var i = 0; i < m_Buttons.Count; i++)
        {
            if (m_Buttons[i] != button)
            {
                if (m_Buttons[i].isOn)
                    m_Buttons[i].Set(false, sendCallback);
            }
            else if (i != m_SelectedIndex)
            {
                m_SelectedIndex = i;
                // Going from tab 2 to tab 0 raises this while button 2 is still on.
                onValueChanged?.Invoke(i);
            }
        }
    }

    public void NotifyDisabledClick(int i) => onDisabledClick?.Invoke(i);
}
