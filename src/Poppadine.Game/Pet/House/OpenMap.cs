/*
 * Switches rooms by way of ChangeTo, which clears the house with DisableAllRooms, shows the chosen
 * room's objects and hides the map. Leaving is raised before anything is hidden, so its listeners
 * can still tell which view was open, as Bedtime does with bedZoom. DisableAllRoomsSleepTime
 * clears the rooms alone, and also serves Awake and the way to bed.
 */
using Poppadine.Game.Pet.Bath;

namespace Poppadine.Game.Pet.House;

/// <summary>Moves the pet from room to room. Which room it is in is only a matter of what is shown.</summary>
public sealed class OpenMap : Behaviour
{
    public SceneObject map = null!, babyBody = null!, livingRoom = null!;
    public SceneObject bathRoom = null!, soap = null!, shower = null!, bubbleSpawn = null!;
    public SceneObject bedRoom = null!, bedButton = null!, wardrobe = null!, wardrobe2 = null!, wardrobeUI = null!;
    public SceneObject bedZoom = null!, blanket = null!, turnLightsButton = null!, lights = null!;
    public SceneObject kitchen = null!, craftUI = null!, freezerUI = null!, craftingButton = null!, plate = null!;
    public SceneObject freezerButton1 = null!, freezerButton2 = null!;

    /// <summary>A room has been chosen, and the one before it is about to be hidden.</summary>
    public event Action? Leaving;

    private SceneObject[] Bathroom => [bathRoom, soap, shower];

    private SceneObject[] Bedroom => [bedRoom, wardrobe, wardrobe2, bedButton];

    private SceneObject[] Kitchen => [kitchen, craftingButton, freezerButton1, freezerButton2, plate];

    private Animator Body => babyBody.Get<Animator>();

    public void OpenMaps() => map.Show();

    public void ChangeToLivingRoom() => ChangeTo([livingRoom]);

    public void ChangeToBedRoom() => ChangeTo(Bedroom);

    public void ChangeToKitchen() => ChangeTo(Kitchen);

    public void ChangeToBathRoom() => ChangeTo(Bathroom);

    public void DisableAllRooms()
    {
        Leaving?.Invoke();
        Body.SetTrigger(BodyTriggers.ReturnBaby);
        Body.SetTrigger(BodyTriggers.DoNothing);
        // bubbleSpawn also holds the dirt that Deduze scatters, so its children are filtered
        // instead of all being destroyed.
        bubbleSpawn.DestroyChildren(BodyCollisor.IsBubble);
        DisableAllRoomsSleepTime();
        // The night view is hidden here and not in DisableAllRoomsSleepTime, since Bedtime calls
        // that one just before it shows these.
        Hide([bedZoom, blanket, turnLightsButton, lights]);
        StartRoutine(ResetBabyTriggers());
    }

    /// <summary>Hides everything but the night view.</summary>
    public void DisableAllRoomsSleepTime() => Hide([livingRoom, .. Bathroom, .. Bedroom, wardrobeUI, .. Kitchen, freezerUI, craftUI]);

    public IEnumerable<Wait> ResetBabyTriggers()
    {
        yield return Wait.RealSeconds(0.3f);
        // Clears triggers that the animator has not used by now, which could otherwise move the
        // pet later.
        Body.ResetTrigger(BodyTriggers.ReturnBaby);
        Body.ResetTrigger(BodyTriggers.DoNothing);
    }

    protected override void Awake()
    {
        // ChangeTo is bypassed, so at the start no trigger is set and Leaving is not raised.
        DisableAllRoomsSleepTime();
        livingRoom.Show();
    }

    private static void Hide(SceneObject[] items) => Array.ForEach(items, item => item.Hide());

    private void ChangeTo(SceneObject[] room)
    {
        DisableAllRooms();
        Array.ForEach(room, item => item.Show());
        map.Hide();
    }
}
