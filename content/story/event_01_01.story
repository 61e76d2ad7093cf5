CHARA,3,3
CHARA,9,9

SET_IMG,Back,story/common/bg/bg_02_111_n_01,STILL
PLAY_BGM,,bgm_story_11
TITLE,1,0,0.376
CHANGE_TALKUI,4
TALK,0,"星あかりの音楽祭の夜。#n屋台通りは、人の波でいっぱいだった。"
SET_CHARA_IN,L,M,1,3,101021,9,1,1,1
MOVE_CHARA,L,M,1,0,-500,0,0,Linear,1,0
MOVE_CHARA,L,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,L,M,1,0.3,1,OutQuad,1
CHANGE_TALKUI,0
TALK,3,"もなか先輩ー！　どこー！？#n三日月パンの列に並んでたら、はぐれちゃった！"
SET_CHARA_IN,R,M,1,9,101021,1,1,1,1
MOVE_CHARA,R,M,1,0,500,0,0,Linear,1,0
MOVE_CHARA,R,M,1,0.5,0,0,0,OutCubic,0,0
FADE_CHARA,R,M,1,0.3,1,OutQuad,1
TALK,9,"はいはい、ここですよ。#nこはくちゃん、口のまわりに砂糖がついてます。"
SET_CHARA_IN,L,M,1,3,101021,7,1,1,0
TALK,3,"えへへ。……あれ？　あそこの子、泣いてない？"
SET_CHARA_IN,R,M,1,9,101021,4,1,1,0
TALK,9,"まあ、迷子かしら。"
SET_CHARA_IN,L,M,1,3,101023,8,1,1,0
TALK,3,"よーし、まかせて！#nトランペットで呼んだら、おうちの人もきっと気づくよ！"
SET_CHARA_IN,R,M,1,9,101021,9,1,1,0
TALK,9,"こ、こはくちゃん、ここで吹いたら……！"
CHANGE_TALKUI,4
TALK,0,"高らかなファンファーレが、屋台通りに響きわたった。"
SET_CHARA_IN,R,M,1,9,101022,2,1,1,0
CHANGE_TALKUI,0
TALK,9,"……見つかりましたね。お母さまも、警備の方も。"
SET_CHARA_IN,L,M,1,3,101022,3,1,1,0
TALK,3,"へへっ、一石二鳥！"
END
