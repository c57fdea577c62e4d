/// <summary>Passes each press of the back key to the view system.</summary>
public sealed class ReturnKeyControl : Component
{
    protected override void Update()
    {
        if (Input.BackWasPressed)
        {
            ViewManager.RetrunLastScreen();
        }
    }
}
