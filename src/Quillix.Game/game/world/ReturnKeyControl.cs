/// <summary>Passes each press of the back key to the view system, unless a tutorial step is showing.</summary>
public sealed class ReturnKeyControl : Component
{
    protected override void Update()
    {
        if (Input.BackWasPressed && !TutoiralManager.IsRunning)
        {
            ViewManager.RetrunLastScreen();
        }
    }
}
