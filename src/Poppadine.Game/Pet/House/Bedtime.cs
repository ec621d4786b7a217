using Poppadine.Game.Pet.Bath;

namespace Poppadine.Game.Pet.House;

/// <summary>The night view. The pet sleeps while the lamp is out, is found there if it was left asleep, and wakes when it gets up.</summary>
public sealed class Bedtime(Deduze deduze, OpenMap house, HideBodyStuff bodyStuff) : Behaviour
{
    public void GoToBed()
    {
        house.DisableAllRoomsSleepTime();
        house.bedZoom.Show();
        house.blanket.Show();
        house.turnLightsButton.Show();
        house.babyBody.Get<Animator>().SetTrigger(BodyTriggers.LieDown);
        bodyStuff.Hide();
        Sleep(true);
    }

    public void SwitchLamp() => Sleep(!deduze.isSleepTime);

    protected override void Awake() => house.Leaving += GetUp;

    protected override void Start()
    {
        if (deduze.isSleepTime)
        {
            GoToBed();
        }
    }

    private void GetUp()
    {
        if (house.bedZoom.IsActive)
        {
            bodyStuff.Show();
            Sleep(false);
        }
    }

    private void Sleep(bool sleeps)
    {
        house.lights.SetActive(sleeps);
        if (deduze.isSleepTime != sleeps)
        {
            deduze.SetIsSleepTime();
        }
    }
}
