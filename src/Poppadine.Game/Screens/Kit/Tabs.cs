/*
 * Lays tabs of equal width in a rimmed track, where each tab polls its own isOpen condition every
 * frame and recolours itself, so nothing has to tell the bar which tab is open.
 */
namespace Poppadine.Game.Screens.Kit;

/// <summary>A pale track of equal tabs, of which the open one is a pink button.</summary>
public static class Tabs
{
    private const float Width = 800;
    private const float Rim = 8;

    public static SceneObject Bar(string name, params SceneObject[] tabs) =>
        new SceneObject(name, tabs.Select(tab => tab.Sized((Width - (2 * Rim)) / tabs.Length, 112)))
            .With(new Box(new(Theme.Shadow, Theme.Pill, default(Margins).MovedDown(4)), new(Color.White, Theme.Pill), new(Theme.Well, Theme.Pill, 6)))
            .With(new StackLayout(Axis.Horizontal))
            .Sized(Width, 112 + (2 * Rim));

    public static SceneObject Tab(string name, Wording wording, string glyph, Func<bool> isOpen, Action? onTap = null) =>
        PillButton(name, wording, Family.Pink, onTap, glyph).With(new OpenWhile(isOpen));

    private sealed class OpenWhile(Func<bool> isOpen) : Behaviour
    {
        /// <summary>
        /// Null at first, so the first LateUpdate sets the colours whichever way isOpen answers.
        /// </summary>
        private bool? wasOpen;

        protected override void LateUpdate()
        {
            if (isOpen() != wasOpen)
            {
                wasOpen = isOpen();
                Object.Get<ButtonSkin>().Family = isOpen() ? Family.Pink : Family.White;
            }

            // Set each frame, as the button's state can change while isOpen does not. A closed tab
            // at rest has no box, and the track shows through.
            Object.Get<Box>().Enabled = wasOpen == true || Object.Get<Button>().State != ControlState.Normal;
        }
    }
}
