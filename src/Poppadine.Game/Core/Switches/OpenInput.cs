using Poppadine.Game.Composer.Interface;

namespace Poppadine.Game.Core.Switches;

/// <summary>Edits the label "Text" beside its own object through the studio's shared text dialog.</summary>
public sealed class OpenInput : Behaviour
{
    private static SceneObject inputScreen => Scene.Get<UIObjects>(Landmarks.EventHandler).inputTextScreen;

    private static TextField Field => inputScreen.Descendant("InputField").Get<TextField>();

    private static Button Ok => inputScreen.Descendant("OK").Get<Button>();

    private Label? Edited => Object.Parent?.Find("Text")?.Get<Label>();

    public void EnableInputscreen()
    {
        inputScreen.Show();
        Field.Text = Edited?.Text ?? "";

        // Replaces the binding that a dialog closed without its button leaves behind.
        Ok.Rebind(() => SetText(Field.Text));
    }

    public void SetText(string text)
    {
        inputScreen.Hide();
        Edited?.Text = text;
        Ok.Rebind(null);
        Field.Text = "";
    }
}
