"""The outline table: every key in table order with its exact point count."""

TABLE = [
    ("Bat", 128), ("Bee", 113), ("BioMonster", 156), ("Bird", 121), ("BlackWidow", 193),
    ("BoBi", 127), ("Buffalo", 136), ("Chick", 146), ("Chicken", 141), ("Cobra", 136),
    ("Crocodile", 128), ("Dinosaur", 153), ("Dog", 113), ("Dragon", 125), ("Eagle", 157),
    ("Elephant", 142), ("Gangtiexia", 150), ("GiantSquid", 145), ("Giraffe", 121), ("Girl02", 84),
    ("Hippo", 168), ("Hydra", 149), ("KillerWhale", 102), ("LingFox", 141), ("Lion", 114),
    ("Lu2", 133), ("Lufei", 86), ("Mieba", 170), ("Mommy", 123), ("Pig", 143), ("BikaQiu", 122),
    ("Pikaqiu", 122), ("Qiaoba", 153), ("RainbowPony", 178), ("Rhinoceros", 107),
    ("Sad_Frog", 171), ("Scorpion", 127), ("Shark", 132), ("SharkPrickle", 149), ("Sheep", 141),
    ("Slime", 114), ("Spider", 107), ("SpiderMan", 135), ("Spinosaurus", 186), ("Suolong", 156),
    ("Tanystropheus", 104), ("Thanos", 105), ("Tiger", 170), ("Titan", 114), ("Toad", 118),
    ("Turtle", 165), ("Venom", 161), ("Wonder_Woman", 188), ("Huggy", 118), ("Freddy", 177),
    ("Lu1", 172), ("Zhipianren", 162), ("Zombie", 134), ("ZombieBoy", 62), ("ZombieGirl", 114),
    ("Rainbow_Blue", 131), ("Rainbow_Green", 131), ("Rainbow_Red", 131), ("Rainbow_Yellow", 131),
    ("BalloonMan", 72), ("Beauty_01", 78), ("Beauty_02", 58), ("Beauty_03", 82), ("Beauty_04", 81),
    ("Beauty_05", 83), ("Duck", 48), ("FieryDragon", 49), ("Labcoatguy", 63), ("Mermaid", 75),
    ("Gui", 114), ("Ghost", 112), ("Nanguaren", 80), ("Pumpkin", 110), ("Sishen", 76),
    ("Nvwu", 88), ("F", 38), ("Roblox1", 69), ("Roblox2", 46), ("Roblox3", 57), ("Roblox4", 51),
    ("Daxiang", 60), ("Fashi", 72), ("Nvzhanshi", 74), ("Shengdanlaoren", 90), ("Shengdanlu", 89),
    ("Letter_D", 29), ("Letter_E", 40), ("Letter_I", 38), ("Letter_M", 38), ("Letter_R", 31),
    ("Letter_N", 61), ("Melee_04", 72),
]

# Keys that carry the same points as another key.
SHARED = {"BikaQiu": "Pikaqiu", "Rainbow_Green": "Rainbow_Blue", "Rainbow_Red": "Rainbow_Blue",
          "Rainbow_Yellow": "Rainbow_Blue"}
