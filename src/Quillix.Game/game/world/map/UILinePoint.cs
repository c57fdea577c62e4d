/// <summary>Marks its node as a stop on a road.</summary>
public class UILinePoint : Component;
