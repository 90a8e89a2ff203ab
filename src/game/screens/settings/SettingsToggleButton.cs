namespace Views;

/// <summary>A switch with one look for on and one for off. It only reports clicks; its owner decides the state.</summary>
public sealed class SettingsToggleButton(Button button, SceneObject toggleOnContainer, SceneObject toggleOffContainer)
    : UiBehaviour
{
    public Action? Click { get; set; }
    public SceneObject ToggleOnContainer => toggleOnContainer;
    public SceneObject ToggleOffContainer => toggleOffContainer;
    public bool IsOn => toggleOnContainer.ActiveSelf;

    public void SetInitialToggleState(bool state) => SetToggleContainers(state);

    public void SetToggleContainers(bool state)
    {
        toggleOnContainer.SetActive(state);
        toggleOffContainer.SetActive(!state);
    }

    protected override void OnCreated() => button.Clicked += () => Click?.Invoke();
}
