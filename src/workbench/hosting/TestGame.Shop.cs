namespace Wispshot.Workbench;

public sealed partial class TestGame
{
    /// <summary>Presses a product's buy button, wherever in a list it is, and lets the answer appear.</summary>
    public TestGame TapProduct(int product)
    {
        var button = Find($"Buy{product}");
        if (button.GetInParents<ScrollView>() is not null)
            ScrollTo(button);
        Tap(button).Wait(0.8f);
        return this;
    }

    /// <summary>Presses a button of the message box, and lets what follows appear.</summary>
    public TestGame Answer(string button)
    {
        Tap(button).Wait(0.8f);
        return this;
    }

    /// <summary>Asks for a product and says yes.</summary>
    public TestGame Buy(int product) => TapProduct(product).Answer(MessageBox.Yes);
}
