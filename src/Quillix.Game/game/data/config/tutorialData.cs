/// <summary>The tutorial steps, from the text "tutorial".</summary>
public sealed record tutorialData(List<howtoData> tutorial);

/// <summary>One tutorial step. Its switches are on when they read "1".</summary>
/// <param name="template">The view that shows the step.</param>
/// <param name="level">The level at whose start it shows; empty for a step that code shows.</param>
/// <param name="id">The number under which it is remembered as complete.</param>
/// <param name="closeBtn">Whether it has a got-it button.</param>
/// <param name="position">The bubble's place, "x,y".</param>
/// <param name="highLight">Target ids joined by commas. A tap on one with a leading "_" closes the step.</param>
/// <param name="guidanceText">The bubble's text.</param>
/// <param name="lineDrawer">"0" blocks the finger line while the step shows.</param>
/// <param name="hideTween">Whether the bubble slides out.</param>
/// <param name="autoHand">Whether the hand draws the next answer.</param>
public sealed record howtoData(
    string template,
    string level,
    string id,
    string closeBtn,
    string position,
    string highLight,
    string guidanceText,
    string lineDrawer,
    string hideTween,
    string autoHand);
