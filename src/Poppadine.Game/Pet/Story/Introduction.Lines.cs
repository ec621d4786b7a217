namespace Poppadine.Game.Pet.Story;

// What the guide says.
public sealed partial class Introduction
{
    public static readonly IReadOnlyList<string> dialogue =
    [
        "Incredible! Your scratch card was awarded!",
        "You just won your own miniature Vure to care for and love!",
        "Now you have a big responsibility on your hands!",
        "Taking care of a little idol is not easy they will need a lot of attention and love",
        "But I’m sure you’re going to do a great job, and you’re not going back, right? Haha i’m Sure!",
        "Let's give your idol a name!",
        "Wow! That's the best name ever!",
        "Your idol also has his own personality, which will define how he behaves and talks to you",
        "Be sure to choose the personality that best suits your idol, come on!",
        "Wow! That was a great choice! your little idol will love you no matter what personality he has",
        "So, let me explain things to you, you will have to cook and feed him, you can CLICK on the stove to see the recipes and cook.",
        "Your Vure depends entirely on you to always be clean, so you should bathe it a few times a day",
        "You can earn money by putting your idol to work and playing minigames",
        "Do not forget! Your little idol needs to sleep, you can CLICK on the bed to put him to sleep.",
        "In the bedroom you can also CLICK on the CLOSET to personalize and make your idol always stylish",
        "I know, I know! You must be crazy to meet your little idol!",
        "You can always find me at the market, there are great items to make food for your little idol",
        "I know! I'm on my way, don't hurry me! Oh! Don't forget to give all the love your little one needs! See you around!",
    ];
}
