using Poppadine.Game.Composer.Editing;
using Poppadine.Game.Composer.Presets;
using Poppadine.Game.Studio.Dressing;
using Poppadine.Game.Studio.Rig;
using Poppadine.Game.Studio.Stickers;
using static Poppadine.Game.Board.Session.CommunityBoardHandler;

namespace Poppadine.Game.Board.Viewer;

public sealed partial class CommunityBoardSceneLoader
{
    private const int CharactersAFrame = 8;

    // Copies of the last post destroyed in a frame, about a millisecond's worth of characters.
    private const int CopiesTakenApartAFrame = 50;

    // Places of copies looked at or shifted, about a millisecond's worth.
    private const long OrderWorkAFrame = 2_000_000;

    public SavePresets savePresets = null!;
    public SetOutfit setOutfit = null!;
    public SetPresetOutfit setPresetOutfit = null!;
    public SceneObject backgroundPlace = null!;
    public SceneObject comicPlace = null!;
    public SceneObject instantiatePlace = null!;

    private CommunityBoardAssetHelper communityBoardAssetHelper = null!;
    private CommunityBoardPresetOutfitHandler presetOutfitHandler = null!;

    /// <summary>The objects are not drawn meanwhile, or a crowd would slow the frames that build the rest of it.</summary>
    public bool IsRebuilding
    {
        get;
        private set => (field, instantiatePlace.Opacity) = (value, value ? 0 : 1);
    }

    /// <summary>Leaves a copy that can only be looked at.</summary>
    public static void DestroyNotNeededComponents(SceneObject copy)
    {
        copy.Remove<Drag>();
        copy.Remove<Collider>();
        copy.Remove<Image>();
        copy.HitArea = HitArea.None;
    }

    /// <summary>One rebuild at a time: a later scene stops whatever is left of the one before.</summary>
    public void InstantiateScene(SceneData sceneData)
    {
        StopAllRoutines();
        IsRebuilding = true;
        StartRoutine(InstantiateSceneRoutine(sceneData));
    }

    public void ClearSceneScreen() => instantiatePlace.DestroyChildren();

    /// <summary>A dressed character that can only be looked at.</summary>
    public SceneObject InstantiateCharacter(SceneObject parent, string outfitIds, bool isBoy, float rigDepth)
    {
        var copy = savePresets.CopyTemplate(isBoy).Instantiate(parent, DestroyNotNeededComponents);
        var rig = Rigs.Of(isBoy).Instantiate(copy);
        rig.LocalPosition = new(0, 0, rigDepth);
        presetOutfitHandler.SetPresetOutfit(rig, outfitIds, isBoy);
        return copy;
    }

    private static void Place(SceneObject copy, Vector3 position, Vector3 scale, int matchingItemID) =>
        (copy.LocalPosition, copy.LocalScale, copy.Add(new SceneItemInformation()).itemID) = (position, scale, matchingItemID);

    private IEnumerable<Wait> InstantiateSceneRoutine(SceneData scene)
    {
        foreach (var wait in TakeApartLastPost())
        {
            yield return wait;
        }

        // Only once the last post is gone, or the full collection would have to go through every object of it.
        communityBoardAssetHelper.ClearReferences();
        yield return Wait.NextFrame;
        LoadScenery(backgroundPlace, SetOutfit.BackgroundFolder, scene.backgroundID);
        LoadScenery(comicPlace, SetOutfit.ComicFrameFolder, scene.comicID);
        if (scene.comicID != 0)
        {
            comicPlace.Get<Image>().Color = new(255, 255, 255, 255);
        }

        yield return Wait.EndOfFrame;
        InstantiateDraggables(scene.draggableDataInfos);
        var isCrowded = scene.charactersDatas.Count > CharactersAFrame;
        foreach (var some in scene.charactersDatas.Chunk(CharactersAFrame).DefaultIfEmpty([]))
        {
            InstantiateCharacters(some);

            // Every copy lives on. Collected a slice at a time, the young generations never hold more than one slice
            // to move, where a crowd left to the collector would be moved in one long pause.
            if (isCrowded)
            {
                GC.Collect(1);
            }

            yield return Wait.NextFrame;
        }

        foreach (var wait in ChangeOrderIndex(
            [
                .. scene.charactersDatas.Select(character => (character.matchingItemID, character.siblingID)),
                .. scene.draggableDataInfos.Select(item => (item.matchingItemID, item.siblingID)),
            ]))
        {
            yield return wait;
        }

        IsRebuilding = false;
    }

    // Unseen, a slice a frame, from the last so that the others need not shift; a frame later the destroyed are gone.
    private IEnumerable<Wait> TakeApartLastPost()
    {
        do
        {
            for (var left = CopiesTakenApartAFrame; left > 0 && instantiatePlace.Children is [.., var last]; left--)
            {
                last.Destroy();
            }

            yield return Wait.NextFrame;
        }
        while (instantiatePlace.Children.Count > 0);
    }

    // Emptied first, or an id that names no picture would show this post on the scenery of the last.
    private void LoadScenery(SceneObject place, string folder, int id)
    {
        place.Get<Image>().Sprite = SetOutfit.removeItemImage;
        communityBoardAssetHelper.LoadImage(place.Get<Image>(), folder, Digits(id));
    }

    private void InstantiateDraggables(List<DraggableDataInfo> items)
    {
        foreach (var item in items)
        {
            switch (item.type)
            {
                case DraggableDataInfo.Sticker: InstantiateSticker(item); break;
                case DraggableDataInfo.Balloon: InstantiateBalloon(item); break;
            }
        }
    }

    private void InstantiateSticker(DraggableDataInfo item)
    {
        var sticker = InstantiateDraggable(setOutfit.DraggableTemplate, item, item.category);
        sticker.LocalEulerAngles = item.rotation;
    }

    private void InstantiateBalloon(DraggableDataInfo item)
    {
        var balloon = InstantiateDraggable(setOutfit.speechBalloonTemplate, item, nameof(DraggableCategories.SpeechBalloon));
        SpeechBalloon.ShowButtons(balloon, false);
        SpeechBalloon.TextOf(balloon).Text = Base64Text.ConvertFromBASE64(item.base64Text);
        SpeechBalloon.Turn(balloon, item.rotation);
    }

    private SceneObject InstantiateDraggable(Template template, DraggableDataInfo item, string category) =>
        template.Instantiate(instantiatePlace, copy =>
        {
            var info = copy.Get<DraggableInfo>();
            (info.type, info.draggableID, info.setOutfit, info.setOutfitLocal) = (category, item.itemID, setOutfit, false);
            communityBoardAssetHelper.LoadImage(info.childImage, SetOutfit.StickerFolder(category), Digits(item.itemID));
            Place(copy, item.position, item.scale, item.matchingItemID);
            DestroyNotNeededComponents(copy);
            copy.Show();
        });

    private void InstantiateCharacters(CharactersData[] characters)
    {
        foreach (var character in characters)
        {
            var outfitIds = Base64Text.ConvertFromBASE64(character.presetOutfitIds);
            var copy = InstantiateCharacter(instantiatePlace, outfitIds, CharacterFormat.Of(character.presetGender).IsBoy, rigDepth: 150);
            Place(copy, character.position, character.scale, character.matchingItemID);
            copy.LocalEulerAngles = character.rotation;

            // Switched off, or reopening the board would dress the copy again from a string that is still Base64.
            var info = copy.Get<PresetInformation>();
            (info.Enabled, info.presetID, info.setPresetOutfit) = (false, 0, setPresetOutfit);
            (info.outfitInfo, info.presetGender) = (character.presetOutfitIds, character.presetGender);
        }
    }

    // Every record moves each copy that bears its tag, in list order, so a crowd that shares one tag costs a move for every
    // pair of them. The moves are made on indices, a share of them a frame, and each copy is then put in its place once.
    private IEnumerable<Wait> ChangeOrderIndex(List<(int MatchingItemID, int SiblingID)> moves)
    {
        var copies = instantiatePlace.Children.ToArray();
        var tags = Array.ConvertAll(copies, copy => copy.Get<SceneItemInformation>().itemID);
        var order = Enumerable.Range(0, copies.Length).ToList();
        var work = 0L;
        foreach (var (matchingItemID, siblingID) in moves)
        {
            var tagged = order.FindAll(copy => tags[copy] == matchingItemID);
            foreach (var copy in tagged)
            {
                order.Remove(copy);
                order.Insert(Math.Clamp(siblingID, 0, order.Count), copy);
            }

            work += (long)order.Count * (tagged.Count + 1);
            if (work > OrderWorkAFrame)
            {
                work = 0;
                yield return Wait.NextFrame;
            }
        }

        for (var index = 0; index < order.Count; index++)
        {
            copies[order[index]].SiblingIndex = index;
        }
    }
}
